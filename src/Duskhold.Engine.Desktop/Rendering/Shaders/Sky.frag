in vec2 uv;
out vec4 result;

uniform vec4 settings[7];
#define FORWARD settings[0].xyz
#define RIGHT settings[1].xyz
#define UP settings[2].xyz
#define HORIZON settings[3].rgb
#define ZENITH settings[4].rgb
#define TO_SUN settings[5].xyz
#define SUN settings[6].rgb

void main()
{
    vec3 ray = normalize(FORWARD + RIGHT * (uv.x * 2.0 - 1.0) + UP * (uv.y * 2.0 - 1.0));
    float low = 1.0 - saturate(ray.y);
    float height = 1.0 - low * low * low;
    vec3 colour = mix(HORIZON, ZENITH, height);
    float nearSun = saturate(dot(ray, TO_SUN));
    // Nothing is added at the horizon, where the sky has to meet the fog.
    colour += SUN * (0.25 * pow(nearSun, 12.0) + smoothstep(0.9988, 0.9992, nearSun)) * saturate(height * 4.0);
    result = vec4(colour + dither(gl_FragCoord.xy), 1.0);
}
