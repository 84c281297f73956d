// Lit, instanced meshes. On a software renderer each pixel's work counts, so the light is worked out at the vertices, and
// TEXTURED and DEFORMED are left out where they can be.

// Each output costs the renderer a plane equation for every triangle, so they are packed four to one, and where nothing
// comes between the light and the shine the two are added up front.
varying vec4 color;
varying vec4 offHighlightStrengthAndFog;
#ifdef TEXTURED
varying vec4 shadeAndU;
varying vec4 shineAndV;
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
layout(location = 8) in vec4 originAndIsDistant;
layout(location = 9) in vec4 materialColor;
layout(location = 10) in vec4 materialEmissionAndGlow;

uniform vec4 textureScaleAndOffset;
uniform vec4 deformation; // Blend weight, then the ripple's amplitude, wave number and phase.
uniform vec3 eye;
uniform vec3 toLight;
uniform vec3 light;
uniform vec3 ambientAbove;
uniform vec3 ambientBelow;
uniform vec3 rim;

vec3 lightOn(vec3 n, vec3 toEye, float gloss)
{
    vec3 lit = mix(ambientBelow, ambientAbove, n.y * 0.5 + 0.5) + light * clamp(dot(n, toLight) * 0.9 + 0.22, 0.0, 1.0);

    // Polished metal mirrors a bright sky above a dark horizon.
    return lit * (1.0 + max(gloss - 0.5, 0.0) * (smoothstep(-0.45, 0.35, reflect(-toEye, n).y) * 1.0 - 0.4));
}

// What faces up gets none, or the ground would pale into the distance.
vec3 rimOn(vec3 n, vec3 toEye, float gloss)
{
    float edge = (1.0 - clamp(dot(n, toEye), 0.0, 1.0)) * (1.0 - smoothstep(0.85, 1.0, n.y));
    return rim * (edge * edge * edge * min(gloss * 4.0, 1.2));
}

// How far the normal leans off the one that would mirror the light. Unlike the highlight itself, that can be interpolated.
// The light is pulled towards the viewer, so that it shows on the faces that the player sees.
vec3 highlightOn(vec3 n, vec3 toEye, float gloss)
{
    vec3 halfway = normalize(toLight + toEye * 1.9);
    vec3 across = normalize(cross(halfway, vec3(0.01, 1.0, 0.0)));
    vec3 lean = vec3(dot(n, across), dot(n, cross(across, halfway)), dot(n, halfway));
    return vec3(lean.xy * 3.6, gloss * 0.75 * smoothstep(-0.1, 0.3, lean.z));
}

void main()
{
    vec3 local = position;
#ifdef DEFORMED
    local += blendOffset * deformation.x + normal * deformation.y * sin(position.z * deformation.z - deformation.w);
#endif
    vec3 x = axisXAndGloss.xyz, y = axisYAndPaintShare.xyz, z = axisZAndHandedness.xyz;
    vec3 world = mat3(x, y, z) * local + originAndIsDistant.xyz;
    gl_Position = viewProjection * vec4(world, 1.0);

    vec3 n = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal) * axisZAndHandedness.w;
    vec3 toEye = normalize(eye - world);
    float glow = materialEmissionAndGlow.a, gloss = axisXAndGloss.w * (1.0 - glow);
    vec3 lit = mix(lightOn(n, toEye, gloss), vec3(1.0), glow);

    // What was dark under a plating stays darker, and deeper in hue, so that a plated thing keeps its parts.
    vec3 plated = mix(materialColor.rgb * 0.75, vec3(1.0), min(dot(paint.rgb, vec3(0.5)), 1.0));

    float isDistant = originAndIsDistant.w;
    color = materialColor * mix(vec4(plated, 1.0), vec4(paint.rgb, max(paint.a, isDistant)), axisYAndPaintShare.w);
    vec3 shine = rimOn(n, toEye, gloss) + materialEmissionAndGlow.rgb;
    offHighlightStrengthAndFog = vec4(highlightOn(n, toEye, gloss), mix(fogAt(gl_Position), 1.0 - paint.a, isDistant));
#ifdef TEXTURED
    vec2 uv = textureUv * textureScaleAndOffset.xy + textureScaleAndOffset.zw;
    shadeAndU = vec4(lit, uv.x);
    shineAndV = vec4(shine, uv.y);
#else
    color.rgb = color.rgb * lit + shine;
#endif
}
#else
uniform sampler2D picture;
uniform float isDecal;

void main()
{
    vec4 base = vec4(color.rgb * color.a, color.a);
    float highlight = max(1.0 - dot(offHighlightStrengthAndFog.xy, offHighlightStrengthAndFog.xy), 0.0);
    vec3 shine = vec3(highlight * highlight * offHighlightStrengthAndFog.z);
#ifdef TEXTURED
    vec4 texel = texture(picture, vec2(shadeAndU.w, shineAndV.w));
    base = mix(base * texel, base * (1.0 - texel.a) + texel * base.a, isDecal) * vec4(shadeAndU.rgb, 1.0);
    shine += shineAndV.rgb;
#endif
    base.rgb += shine * base.a;
    result = finish(base, offHighlightStrengthAndFog.w);
}
#endif
