// Lit, instanced meshes. TEXTURED and DEFORMED are left out where they can be: on a software renderer all work counts.

uniform vec3 eye;

varying vec4 color;
varying vec4 normalAndGloss;
varying vec4 toEyeAndFog;
flat varying vec4 emissionAndGlow;
#ifdef TEXTURED
varying vec2 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 textureUv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec3 blendOffset;
layout(location = 5) in vec4 axisXAndGloss;
layout(location = 6) in vec4 axisYAndPaintShare;
layout(location = 7) in vec4 axisZAndHandedness;
layout(location = 8) in vec3 origin;
layout(location = 9) in vec4 materialColor;
layout(location = 10) in vec4 materialEmissionAndGlow;

uniform vec4 textureScaleAndOffset;
uniform vec4 deformation; // Blend weight, then the ripple's amplitude, wave number and phase.

void main()
{
    vec3 local = position;
#ifdef DEFORMED
    local += blendOffset * deformation.x + normal * deformation.y * sin(position.z * deformation.z - deformation.w);
#endif
#ifdef TEXTURED
    uv = textureUv * textureScaleAndOffset.xy + textureScaleAndOffset.zw;
#endif
    vec3 x = axisXAndGloss.xyz, y = axisYAndPaintShare.xyz, z = axisZAndHandedness.xyz;
    vec3 world = mat3(x, y, z) * local + origin;
    vec3 worldNormal = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * axisZAndHandedness.w;

    gl_Position = viewProjection * vec4(world, 1.0);
    color = materialColor * mix(vec4(1.0), paint, axisYAndPaintShare.w);
    normalAndGloss = vec4(normalize(worldNormal), axisXAndGloss.w);
    toEyeAndFog = vec4(eye - world, fogAt(gl_Position));
    emissionAndGlow = materialEmissionAndGlow;
}
#else
uniform vec3 toLight;
uniform vec3 light;
uniform vec3 ambientAbove;
uniform vec3 ambientBelow;
uniform vec3 rim;
uniform sampler2D picture;
uniform float isDecal;

void main()
{
    vec4 base = vec4(color.rgb * color.a, color.a);
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    base = mix(base * texel, base * (1.0 - texel.a) + texel * base.a, isDecal);
#endif
    vec3 n = normalize(normalAndGloss.xyz), v = normalize(toEyeAndFog.xyz);
    float gloss = normalAndGloss.w, facing = dot(n, v);
    vec3 mirrored = 2.0 * facing * n - v;

    vec3 lit = mix(ambientBelow, ambientAbove, n.y * 0.5 + 0.5) + light * clamp(dot(n, toLight) * 0.9 + 0.22, 0.0, 1.0);

    // Polished metal mirrors a bright sky above a dark horizon.
    lit *= 1.0 + max(gloss - 0.5, 0.0) * (smoothstep(-0.35, 0.3, mirrored.y) * 1.1 - 0.5);

    // The highlight is of a light above the viewer's left shoulder, so that it shows on the faces that the player sees.
    float highlight = smoothstep(0.8, 0.97, dot(mirrored, normalize(toLight + v * 0.6)));

    // What faces up gets no rim, or the ground would pale into the distance.
    float edge = (1.0 - clamp(facing, 0.0, 1.0)) * (1.0 - smoothstep(0.85, 1.0, n.y));
    vec3 shine = vec3(highlight * highlight * 0.7 * gloss) + rim * (edge * edge * edge * min(gloss * 4.0, 1.2));

    vec3 rgb = mix(base.rgb * lit + shine * base.a, base.rgb, emissionAndGlow.a) + emissionAndGlow.rgb * base.a;
    result = finish(vec4(rgb, base.a), toEyeAndFog.w);
}
#endif
