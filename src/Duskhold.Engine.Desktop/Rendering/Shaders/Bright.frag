// Shrinks the frame to a quarter, keeping only what glows.
in vec2 uv;
out vec4 result;

uniform sampler2D source;
uniform vec4 settings;
#define TEXEL settings.xy

vec3 glow(float x, float y)
{
    vec3 colour = textureLod(source, uv + TEXEL * vec2(x, y), 0.0).rgb;
    return colour * colour * smoothstep(0.8, 1.0, brightest(colour));
}

void main()
{
    result = vec4((glow(-1.0, -1.0) + glow(1.0, -1.0) + glow(-1.0, 1.0) + glow(1.0, 1.0)) * 0.25, 1.0);
}
