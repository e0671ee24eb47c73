// The last pass over the 3D picture: edge smoothing, colour fringes, bloom and vignette.
in vec2 uv;
out vec4 result;

uniform sampler2D source;
uniform sampler2D bloom;
uniform vec4 settings;
#define TEXEL settings.xy

vec3 read(vec2 offset) { return textureLod(source, uv + offset, 0.0).rgb; }

float luma(float x, float y)
{
    ivec2 pixel = ivec2(clamp(gl_FragCoord.xy + vec2(x, y), vec2(0.0), settings.zw - 1.0));
    return dot(texelFetch(source, pixel, 0).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
#ifdef SMOOTH
    // Blurs along an edge, never across it. Flat faces have no gradient and stay as they are.
    float a = luma(-1.0, -1.0), b = luma(1.0, -1.0), c = luma(-1.0, 1.0), d = luma(1.0, 1.0);
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along = along / (max(abs(along.x), abs(along.y)) + 0.03) * TEXEL * 0.75;
    vec3 colour = (read(along) + read(-along)) * 0.5;
#else
    vec3 colour = read(vec2(0.0));
#endif

#ifdef VIGNETTE
    vec2 offCentre = uv - 0.5;
    float rim = dot(offCentre, offCentre) * 2.0;
    vec2 fringe = offCentre * rim * 0.004;
    colour.rb = mix(colour.rb, vec2(read(-fringe).r, read(fringe).b), saturate(rim * 2.0 - 0.3));
#endif
#ifdef BLOOM
    colour += textureLod(bloom, uv, 0.0).rgb * 0.9 * (1.0 - colour * 0.6);
#endif
#ifdef VIGNETTE
    colour *= 1.0 - 0.45 * rim * sqrt(rim);
    colour += dither(gl_FragCoord.xy);
#endif
    result = vec4(colour, 1.0);
}
