// The material and the lighting of a surface; run for each vertex, or for each pixel under PER_PIXEL. Mirrors MaterialBlock.cs.
uniform vec4 material[8];
#define tint material[0]
#define recolor material[1]
#define accent material[2]
#define rim material[3]
#define brightness material[4].x
#define emission material[4].y
#define leastGloss material[4].z
#define rimPower material[4].w
#define bands material[5]
#define look material[6].x
#define fade material[6].y
#define takesFog material[6].z
#define takesShadows material[6].w
#define wallReach material[7].x
#define lensFade material[7].y

const float Unlit = 1.0, SeeThrough = 2.0, Overlay = 3.0, Thermal = 4.0;

float luminance(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}

// Gives the display colour out of the sun (with the opacity) and in it.
void light(vec3 world, vec3 normal, vec4 paint, vec3 finish, out vec4 shaded, out vec3 sunlit)
{
    vec3 toEye = normalize(eye.xyz - world);
    float edge = 1.0 - min(abs(dot(normal, toEye)), 1.0);
    float gloss = finish.y;
    float glow = finish.x;
    vec3 albedo = paint.rgb;
    float alpha = paint.a;
#ifndef PLAIN
    albedo = mix(albedo, accent.rgb, accent.a * finish.z);
    albedo = mix(albedo, recolor.rgb * (0.55 + 0.75 * luminance(albedo)), recolor.a) * tint.rgb * brightness;
    alpha *= tint.a;
    gloss = max(gloss, leastGloss);
    glow = look == Unlit ? 1.0 : glow;
#endif

    // Squaring and the square root stand in for the display's gamma.
    vec3 base = albedo * albedo;
    float facing = dot(normal, sunDirection.xyz);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5);

    // Light thrown back from the sunny side, and a slant across it, keep the faces of a shaded thing apart.
    ambient *= 1.0 + 0.14 * (normal.x * sunDirection.z - normal.z * sunDirection.x) + 0.1 * facing;
    vec3 indirect = base * ambient + gloss * skyLight.rgb * edge * edge * edge * 0.45;
    float highlight = max(dot(normal, normalize(toEye + sunDirection.xyz)), 0.0);
    highlight = highlight / (26.0 - 25.0 * highlight);
    vec3 direct = sunLight.rgb * (base * max(facing, 0.0) + gloss * highlight * highlight * (0.3 + base) * step(0.0, facing));
#ifndef PLAIN
    indirect += base * emission;
#endif
    shaded = vec4(mix(sqrt(indirect), albedo, glow), alpha);
    sunlit = mix(sqrt(indirect + direct), albedo, glow);

#ifndef PLAIN
    if (look == SeeThrough)
    {
        vec3 glass = vec3(0.72, 0.88, 1.0) * tint.rgb;
        shaded = mix(shaded, vec4(glass, alpha * (0.06 + 0.4 * edge * edge)), fade);
        sunlit = mix(sunlit, glass, fade);
    }
    else if (look == Overlay)
    {
        float pulse = 0.8 + 0.2 * sin(skyLight.w * 7.0 - world.y * 6.0);
        shaded = vec4(sunlit = tint.rgb, tint.a * pulse * (0.35 + 0.65 * edge));
    }
    else if (look == Thermal)
    {
        vec3 cool = rim.a > 0.0 ? rim.rgb : vec3(1.0, 0.25, 0.05);
        shaded.rgb = sunlit = mix(vec3(1.0, 0.93, 0.55), cool, min(edge * 1.5 + 0.2, 1.0));
    }

    float rimShare = rimPower > 0.0 ? rim.a * pow(edge + 1e-4, rimPower) : 0.0;
    shaded.rgb = mix(shaded.rgb, rim.rgb, rimShare);
    sunlit = mix(sunlit, rim.rgb, rimShare);
    shaded.rgb = mix(sunlit, shaded.rgb, takesShadows);
#endif
}
