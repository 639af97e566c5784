layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float bone;

uniform mat4 matrices[2];
uniform mat4 model;
uniform vec4 paint[3];

#define TO_SCREEN     matrices[0]
#define TO_SHADOW_MAP matrices[1]
#define TINT          paint[0]
#define UV_SCALE      paint[1].xy
#define UV_OFFSET     paint[1].zw
#define LIT           paint[2].x
#define HAZED         paint[2].y
#define ADDITIVE      paint[2].z

#ifdef SKINNED
uniform mat4 bones[BONE_LIMIT];
#endif

#ifndef DEPTHONLY
out vec4 shade;

// How much the haze tints the surface, and how much it fades it.
flat out vec2 hazing;
#endif

#ifdef TEXTURED
out vec2 picturePlace;
#endif

#ifdef SHADOWED
out vec3 sunShade;
out vec3 shadowPlace;
#endif

vec3 glowOn(vec3 place, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < GLOW_COUNT; i++)
    {
        vec3 toGlow = (GLOW_PLACE(i).xyz - place) * GLOW_PLACE(i).w;
        float nearness = max(1.0 - dot(toGlow, toGlow), 0.0);
        sum += GLOW_COLOR(i) * (nearness * nearness * (dot(toGlow, facing) > 0.0 ? 1.0 : 0.25));
    }
    return sum;
}

void main()
{
#ifdef SKINNED
    mat4 pose = bones[int(bone)];
    vec4 place = model * (pose * vec4(position, 1.0));
    vec3 facing = normalize(mat3(model) * (mat3(pose) * normal));
#else
    vec4 place = model * vec4(position, 1.0);
    vec3 facing = normalize(mat3(model) * normal);
#endif
    gl_Position = TO_SCREEN * place;

#ifndef DEPTHONLY
    vec4 base = color * TINT;
    float sunward = dot(facing, SUN);

    // Shaded faces still differ by how far they turn from the sun, so that shapes keep their edges.
    vec3 ambient = mix(GROUND_LIGHT, SKY_LIGHT, facing.y * 0.5 + 0.5) * (1.0 + 0.12 * min(sunward, 0.0));
    vec3 indirect = base.rgb * mix(vec3(1.0), ambient + glowOn(place.xyz, facing), LIT);
    vec3 direct = base.rgb * SUNLIGHT * (max(sunward * (1.4 - 0.4 * sunward), 0.0) * LIT);
    hazing = HAZED * vec2(1.0 - ADDITIVE, ADDITIVE);
#ifdef TEXTURED
    picturePlace = uv * UV_SCALE + UV_OFFSET;
#endif

#if defined(CLOUD)
    vec3 cloud = mix(mix(HORIZON, vec3(0.86, 0.89, 0.97), 0.7), vec3(1.0), clamp(0.62 + 0.4 * facing.y + 0.25 * sunward, 0.0, 1.0));
    float rise = normalize(place.xyz).y;
    shade = vec4(mix(skyAt(rise), cloud, clamp(0.3 + (rise + HORIZON_DIP) * 2.5, 0.0, 0.95)), 1.0);

    // Clouds lie behind everything but the sky.
    gl_Position.z = gl_Position.w * 0.999999;
#elif defined(SHADOWED)
    shade = vec4(indirect, base.a);
    sunShade = direct;
    shadowPlace = (TO_SHADOW_MAP * vec4(place.xyz + facing * SHADOW_LIFT, 1.0)).xyz * 0.5 + 0.5;
#else
    shade = vec4(indirect + direct, base.a);
#endif
#endif
}
