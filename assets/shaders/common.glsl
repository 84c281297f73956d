// Put before every shader of the world. Colours leave the shaders premultiplied.

uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec2 fog;        // Depth times x plus y runs from 0 where the fog starts to 1 where it ends.
uniform float horizonRow;
uniform vec3 skyAtHorizon;
uniform vec3 skyPerRow;

float fogAt(vec4 clipPosition)
{
    return clipPosition.w * fog.x + fog.y;
}

#ifdef FRAGMENT
out vec4 result;

vec3 sky()
{
    return skyAtHorizon + skyPerRow * max(gl_FragCoord.y - horizonRow, 0.0);
}

// Fog fades into the very sky that is behind the pixel, so that nothing pops into view.
vec4 finish(vec4 color, float fogShare)
{
    return vec4(mix(color.rgb, sky() * color.a, smoothstep(0.0, 1.0, fogShare)), color.a) * tint;
}
#endif
