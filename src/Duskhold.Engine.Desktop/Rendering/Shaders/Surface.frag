in vec4 shadeAndFog;
in vec4 glowAndAlpha;
out vec4 result;

// Alpha is 1 for a surface that hides what lies behind it and 0 for one that adds to it.
uniform vec4 fogAndCover;

#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif

#if SHADOW_TAPS > 0
in vec3 sunlight;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

float sunReach()
{
#if SHADOW_TAPS == 1
    float lit = textureLod(shadowMap, shadowPoint, 0.0);
#else
    vec3 a = vec3(0.9, 0.35, 0.0) / SHADOW_SIZE;
    vec3 b = vec3(-a.y, a.x, 0.0);
    float lit = 0.25 * (textureLod(shadowMap, shadowPoint + a, 0.0) + textureLod(shadowMap, shadowPoint - a, 0.0)
        + textureLod(shadowMap, shadowPoint + b, 0.0) + textureLod(shadowMap, shadowPoint - b, 0.0));
#endif
    vec2 offCentre = abs(shadowPoint.xy - 0.5);
    return max(lit, saturate(max(offCentre.x, offCentre.y) * 25.0 - 11.5));
}
#endif

#if LAMPS > 0 || defined(CUT)
in vec3 worldPoint;
#endif

#ifdef CUT
// The eye and the height below which nothing is cut; the chest of whoever must be seen and the radius cut round the
// line between.
uniform vec4 cutAway[2];

bool isCutAway()
{
    vec3 sight = cutAway[1].xyz - cutAway[0].xyz;
    vec3 toPoint = worldPoint - cutAway[0].xyz;
    float along = dot(toPoint, sight) / dot(sight, sight);
    vec3 aside = toPoint - sight * along;
    float reach = length(sight);
    return worldPoint.y > cutAway[0].w && along * reach < reach - CUT_MARGIN
        && dot(aside, aside) < cutAway[1].w * cutAway[1].w;
}
#endif

#if LAMPS > 0
in vec3 albedo;
in vec3 worldNormal;
// For each lamp: position and 1 / range², colour and cone offset, scaled cone axis.
uniform vec4 lamps[LAMPS * 3];

vec3 lamplight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS * 3; i += 3)
    {
        vec3 toLamp = lamps[i].xyz - worldPoint;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float reach = max(1.0 - squared * lamps[i].w, 0.0);
        reach *= saturate(dot(toLamp, lamps[i + 2].xyz) + lamps[i + 1].w);
        // Wrapped, so that a lamp near the ground still throws a pool on it.
        sum += lamps[i + 1].rgb * (reach * reach * saturate(dot(worldNormal, toLamp) * 0.7 + 0.3));
    }
    return sum;
}
#endif

// Leaves authored colours alone up to the knee, then rolls off instead of clipping.
vec3 shoulder(vec3 light)
{
    const float knee = 0.55;
    vec3 over = max(light - knee, 0.0);
    return min(light, knee) + over * (1.0 - knee) / (over + 1.0 - knee);
}

void main()
{
#ifdef CUT
    if (isCutAway())
        discard;
#endif
    vec3 light = shadeAndFog.rgb;
    vec3 glow = glowAndAlpha.rgb;
    float alpha = glowAndAlpha.a;
#if SHADOW_TAPS > 0
    light += sunlight * sunReach();
#endif
#if LAMPS > 0
    light += albedo * lamplight();
#endif
    vec3 colour = sqrt(max(shoulder(light) + glow, 0.0));
    float fog = saturate(shadeAndFog.w);
    vec3 haze = fogAndCover.rgb * fogAndCover.a;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    colour *= texel.rgb;
    haze *= texel.a;
    result = vec4(mix(colour, haze, fog), texel.a * fogAndCover.a) * alpha;
#else
    result = vec4(mix(colour, haze, fog), fogAndCover.a) * alpha;
#endif
}
