#ifdef DEPTHONLY
void main() { }
#else
in vec4 shade;
flat in vec2 hazing;
out vec4 pixel;

#ifdef TEXTURED
in vec2 picturePlace;
uniform sampler2D picture;
#endif

#ifdef SHADOWED
in vec3 sunShade;
in vec3 shadowPlace;
uniform sampler2DShadow shadowMap;

float sunShare(float distance)
{
    vec3 aside = vec3(SHADOW_BLUR, -SHADOW_BLUR, 0.0);
    float lit = texture(shadowMap, shadowPlace + aside.xxz) + texture(shadowMap, shadowPlace + aside.xyz)
        + texture(shadowMap, shadowPlace + aside.yxz) + texture(shadowMap, shadowPlace + aside.yyz);
    vec2 edge = abs(shadowPlace.xy - 0.5) * 2.0;
    return mix(lit / 4.0, 1.0, smoothstep(0.8, 1.0, max(distance / SHADOW_RANGE, max(edge.x, edge.y))));
}
#endif

void main()
{
    vec3 ray = rayThrough(gl_FragCoord.xy);
    float shrink = inversesqrt(dot(ray, ray));
    float distance = 1.0 / (gl_FragCoord.w * shrink);

    vec4 surface = shade;
#ifdef SHADOWED
    surface.rgb += sunShade * sunShare(distance);
#endif
#ifdef TEXTURED
    surface *= texture(picture, picturePlace);
#endif

    // Thin for most of the way, then closing fast, so that the middle distance keeps its colours.
    float depth = clamp((distance - HAZE_START) * HAZE_RATE, 0.0, 1.0);
    float haze = depth * (0.4 + 0.6 * depth * depth);
    pixel = vec4(mix(surface.rgb, skyAt(ray.y * shrink), haze * hazing.x), surface.a * (1.0 - haze * hazing.y));
}
#endif
