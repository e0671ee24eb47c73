// Faces are flat, so everything but shadows and lamps is worked out per vertex.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 boneAndGlow;

uniform mat4 viewProjection;
// Three rows of a world matrix for each bone; an unskinned mesh has one.
uniform vec4 bones[BONES * 3];

#ifndef DEPTH_ONLY
uniform mat4 shadowProjection;
uniform vec4 view[7];
#define EYE view[0].xyz
#define NIGHT view[0].w
#define TO_SUN view[1].xyz
#define SHADOW_STRENGTH view[1].w
#define SUN view[2].rgb
#define SHADOW_TEXEL view[2].w
#define SKY view[3].rgb
#define GROUND view[4].rgb
#define FOG_PLANE view[5]
#define FILL view[6].rgb

uniform vec4 material[4];
#define TINT material[0]
#define FLASH material[1]
#define RIM material[2].rgb
#define GLOSS material[2].w
#define TEXTURE_OFFSET material[3].xy
#define UNLIT material[3].z

out vec4 shadeAndFog;
out vec4 glowAndAlpha;
#if SHADOW_TAPS > 0
out vec3 sunlight;
out vec3 shadowPoint;
#endif
#if LAMPS > 0
out vec3 albedo;
out vec3 worldNormal;
#endif
#if LAMPS > 0 || defined(CUT)
out vec3 worldPoint;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
#endif
#endif

void main()
{
#if BONES > 1
    int row = int(boneAndGlow.x) * 3;
#else
    const int row = 0;
#endif
    mat3x4 world = mat3x4(bones[row], bones[row + 1], bones[row + 2]);
    vec4 point = vec4(vec4(position, 1.0) * world, 1.0);
    gl_Position = viewProjection * point;

#ifndef DEPTH_ONLY
    // The cofactors keep normals square to their faces under uneven scale.
    vec3 n = vec3(
        dot(cross(world[1].xyz, world[2].xyz), normal),
        dot(cross(world[2].xyz, world[0].xyz), normal),
        dot(cross(world[0].xyz, world[1].xyz), normal));
    n *= inversesqrt(max(dot(n, n), 1e-20)) * sign(dot(cross(world[1].xyz, world[2].xyz), world[0].xyz));
    vec3 toEye = normalize(EYE - point.xyz);
    float facing = abs(dot(n, toEye));

    vec3 paint = colour.rgb * TINT.rgb;
    float emission = max(UNLIT, max(boneAndGlow.y, -boneAndGlow.y * NIGHT));
    float selfLit = min(emission, 1.0);
    vec3 diffuse = toLinear(paint) * (1.0 - selfLit) * (1.0 - FLASH.a);

    // By night the eye loses colour: under the moon and the sky, scenery pales towards its grey, so that the blue light
    // turns a green lawn blue. Figures keep theirs to stand out from it; lamps and the flashlight see the true paint.
    float pale = BONES > 1 ? 0.0 : smoothstep(0.6, 1.0, NIGHT) * 0.75;
    vec3 moonlit = mix(diffuse, vec3(dot(diffuse, vec3(0.3, 0.55, 0.15))), pale);

    float sunAngle = dot(n, TO_SUN);
    // The 24th power by squaring: a power call is a logarithm and an exponential, paid for every vertex.
    float lobe = saturate(dot(n, normalize(TO_SUN + toEye)));
    lobe *= lobe * lobe;
    lobe *= lobe;
    lobe *= lobe;
    float highlight = GLOSS * lobe * lobe * (1.0 - selfLit);
    vec3 direct = (moonlit + highlight) * SUN * saturate(sunAngle);
    // The fill, from the camera, keeps the facets of a shaded side apart.
    // Figures get more of it, most of all at night, so that they stand out from the scenery.
    vec3 fill = BONES > 1 ? FILL * 1.3 + vec3(brightest(FILL) * 2.0 * NIGHT) : FILL;
    vec3 shade = moonlit * (mix(GROUND, SKY, n.y * 0.5 + 0.5) + fill * facing);

    float edge = 1.0 - facing;
    vec3 glow = toLinear(paint) * emission + RIM * (0.06 + 1.6 * edge * edge);
    glowAndAlpha = vec4(mix(glow, FLASH.rgb, FLASH.a), colour.a * TINT.a);

#if SHADOW_TAPS > 0
    sunlight = direct * SHADOW_STRENGTH;
    shade += direct - sunlight;
    // Looking the shadow up a little off the surface keeps a face from shadowing itself.
    shadowPoint = (shadowProjection * vec4(point.xyz + n * SHADOW_TEXEL, 1.0)).xyz * 0.5 + 0.5;
#else
    shade += direct;
#endif
    shadeAndFog = vec4(shade, dot(FOG_PLANE, point));
#if LAMPS > 0
    albedo = diffuse;
    worldNormal = n;
#endif
#if LAMPS > 0 || defined(CUT)
    worldPoint = point.xyz;
#endif
#ifdef TEXTURED
    texturePoint = uv + TEXTURE_OFFSET;
#endif
#endif
}
