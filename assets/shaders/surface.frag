#ifdef PER_PIXEL
#include "lighting.glsl"
in vec4 vWorld;
in vec3 vNormal;
in vec4 vPaint;
in vec3 vFinish;
#else
#ifdef FADES_AT_THE_LENS
uniform vec4 material[8];
#define lensFade material[7].y
#endif
in vec4 vShaded;
in vec4 vSunlit;
#endif
#ifdef BANDS
in vec4 vShadow;
#else
in vec3 vShadow;
#endif

uniform sampler2DShadow image;
out vec4 result;

float sunShare()
{
#ifdef SOFT_SHADOWS
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(image, vShadow.xyz + vec3(x, y, 0) * sunLight.w);
    return sum / 9.0;
#else
    return texture(image, vShadow.xyz);
#endif
}

void main()
{
#ifdef PER_PIXEL
    vec4 shaded;
    vec3 sunlit;
    light(vWorld.xyz, normalize(vNormal), vPaint, vFinish, shaded, sunlit);
    float haze = vWorld.w * vWorld.w;
#else
    vec4 shaded = vShaded;
    vec3 sunlit = vSunlit.rgb;
    float haze = vSunlit.w * vSunlit.w;
#endif
    vec3 color = mix(shaded.rgb, sunlit, sunShare());
#ifdef BANDS
    color *= 0.6 + 0.4 * step(0.4, fract(vShadow.w));
#endif
    float alpha = shaded.a;
#ifdef FADES_AT_THE_LENS
    // A flame right in front of the lens would wall off the picture: it fades out as it comes up to the lens, point by point. What is
    // gone leaves no depth behind, so that nothing behind it is hidden.
    alpha *= smoothstep(0.5 * lensFade, lensFade, 1.0 / gl_FragCoord.w);
    if (alpha <= 0.0)
        discard;
#endif
    result = vec4(mix(fog.rgb, color, 1.0 / (1.0 + haze)), alpha);
}
