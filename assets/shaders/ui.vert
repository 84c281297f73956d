#version 330

layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 gainBiasGrey;

out vec2 uv;
flat out vec4 tint;
flat out vec3 treatment;

void main()
{
    uv = positionAndUv.zw;
    tint = color;
    treatment = gainBiasGrey.xyz;
    gl_Position = vec4(positionAndUv.xy, 0.0, 1.0);
}
