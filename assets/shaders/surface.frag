#ifdef PER_PIXEL
#include "lighting.glsl"
in vec3 vWorld;
in vec3 vNormal;
in vec4 vPaint;
in vec3 vFinish;
#else
in vec4 vShaded;
in vec3 vSunlit;
#endif
in vec3 vShadow;
in float vFog;
#ifdef BANDS
in float vBand;
#endif

uniform sampler2DShadow image;
out vec4 result;

float sunShare()
{
#ifdef SOFT_SHADOWS
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(image, vShadow + vec3(x, y, 0) * sunLight.w);
    return sum / 9.0;
#else
    return texture(image, vShadow);
#endif
}

void main()
{
#ifdef PER_PIXEL
    vec4 vShaded;
    vec3 vSunlit;
    light(vWorld, normalize(vNormal), vPaint, vFinish, vShaded, vSunlit);
#endif
    vec3 color = mix(vShaded.rgb, vSunlit, sunShare());
#ifdef BANDS
    color *= 0.6 + 0.4 * step(0.4, fract(vBand));
#endif
    float haze = vFog * vFog;
    result = vec4(mix(fog.rgb, color, 1.0 / (1.0 + haze)), vShaded.a);
}
