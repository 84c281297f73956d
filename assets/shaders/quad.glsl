// The flat, unlit things of the world. One of PICTURE, GLYPH and SHADOW is defined.

varying vec4 color;
varying vec4 uvAndShape;
varying float fogShare;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 cornerUvAndShape;
layout(location = 2) in vec4 cornerColor;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    color = cornerColor;
    uvAndShape = cornerUvAndShape;
    fogShare = fogAt(gl_Position);
}
#else
uniform sampler2D picture;

void main()
{
    vec2 uv = uvAndShape.xy, shape = uvAndShape.zw;
#if defined(PICTURE)
    vec4 cover = texture(picture, uv);
#elif defined(GLYPH)
    // shape.x is the value of the distance field at the edge.
    float depth = textureLod(picture, uv, 0.0).r;
    float cover = clamp((depth - shape.x) / clamp(fwidth(depth), 0.002, shape.x) + 0.5, 0.0, 1.0);
#else
    // shape is half the size of the dark core, beyond which the shadow fades within one unit.
    float cover = 1.0 - smoothstep(0.0, 1.0, length(max(abs(uv) - shape, 0.0)));
#endif
    result = finish(color * cover * (1.0 - smoothstep(0.6, 1.0, fogShare)), fogShare);
}
#endif
