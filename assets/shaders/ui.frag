#version 330

uniform sampler2D atlas;

in vec2 uv;
flat in vec4 tint;
flat in vec3 treatment;

out vec4 pixel;

// Pictures and glyphs take the same path, without a branch: for a picture the gain is 1 and the bias 0.
void main()
{
    vec4 color = clamp(textureLod(atlas, uv, 0.0) * treatment.x + treatment.y, 0.0, 1.0) * tint;
    float brightness = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    pixel = vec4(mix(color.rgb, vec3(brightness), treatment.z), color.a);
}
