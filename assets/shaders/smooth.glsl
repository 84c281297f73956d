// Copies a picture of the world to the window, with its depth, softening its jagged edges: where the brightness of the four
// diagonal neighbours says an edge runs, the pixel becomes an average of the picture along that edge.

#ifdef VERTEX
void main()
{
    gl_Position = vec4((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D depth;
uniform vec4 area; // The pixels that hold the picture, as the lowest corner and the highest: nothing beyond is read.

const float LeastReduction = 1.0 / 128.0;
const float ReductionShare = 1.0 / 8.0;
const float LongestReach = 8.0;
const float LeastContrast = 1.0 / 16.0; // Below this, no edge is seen, and the pixel is kept as it is.

ivec2 lowest, highest;

vec4 pixel(ivec2 offset)
{
    return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + offset, lowest, highest), 0);
}

vec3 blended(vec2 offset)
{
    vec2 place = clamp(gl_FragCoord.xy + offset, area.xy + 0.5, area.zw - 0.5);
    return texture(picture, place / vec2(textureSize(picture, 0))).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

void main()
{
    lowest = ivec2(area.xy);
    highest = ivec2(area.zw) - 1;
    gl_FragDepth = texelFetch(depth, ivec2(gl_FragCoord.xy), 0).r;
    vec4 middle = pixel(ivec2(0));
    float lowerLeft = brightness(pixel(ivec2(-1, -1)).rgb), lowerRight = brightness(pixel(ivec2(1, -1)).rgb);
    float upperLeft = brightness(pixel(ivec2(-1, 1)).rgb), upperRight = brightness(pixel(ivec2(1, 1)).rgb);
    float own = brightness(middle.rgb);
    float least = min(own, min(min(lowerLeft, lowerRight), min(upperLeft, upperRight)));
    float most = max(own, max(max(lowerLeft, lowerRight), max(upperLeft, upperRight)));
    result = middle;
    if (most - least < LeastContrast) return;

    // Across the steepest change in brightness, turned a quarter: the way the edge runs.
    vec2 along = vec2((lowerLeft + lowerRight) - (upperLeft + upperRight), (upperRight + lowerRight) - (upperLeft + lowerLeft));
    float reduction = max((upperLeft + upperRight + lowerLeft + lowerRight) * 0.25 * ReductionShare, LeastReduction);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + reduction), -LongestReach, LongestReach);

    vec3 near = 0.5 * (blended(along * (1.0 / 3.0 - 0.5)) + blended(along * (2.0 / 3.0 - 0.5)));
    vec3 far = 0.5 * near + 0.25 * (blended(along * -0.5) + blended(along * 0.5));

    // The wider average may reach past the edge into something else; then the nearer one is kept.
    float farBrightness = brightness(far);
    result.rgb = farBrightness < least || farBrightness > most ? near : far;
}
#endif
