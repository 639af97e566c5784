out vec4 pixel;

void main()
{
    vec3 direction = normalize(rayThrough(gl_FragCoord.xy));
    float nearSun = max(dot(direction, SUN), 0.0) * SUN_SHOWS;
    float halo = nearSun * nearSun;
    halo *= halo;
    halo *= halo;
    halo *= halo;
    float glow = 0.3 * halo + 0.0012 / (1.0006 - nearSun) * halo;
    pixel = vec4(mix(skyAt(direction.y), vec3(1.0, 0.98, 0.88), min(glow, 1.0)), 1.0);
}
