#include "placement.glsl"
#include "lighting.glsl"

#ifdef PER_PIXEL
out vec3 vWorld;
out vec3 vNormal;
out vec4 vPaint;
out vec3 vFinish;
#else
out vec4 vShaded;
out vec3 vSunlit;
#endif
out vec3 vShadow;
out float vFog;
#ifdef BANDS
out float vBand;
#endif

// Overlays and the depth pass of see-through things must land on the very same depths.
invariant gl_Position;

void main()
{
    vec3 world, worldNormal;
    place(world, worldNormal);
    gl_Position = viewProjection * vec4(world, 1.0);
    vShadow = (worldToShadow * vec4(world + worldNormal * sunDirection.w, 1.0)).xyz * 0.5 + 0.5;
    vFog = gl_Position.w * fog.w * takesFog;
#ifdef BANDS
    vBand = dot(position, bands.xyz) + bands.w;
#endif
#ifdef PER_PIXEL
    vWorld = world;
    vNormal = worldNormal;
    vPaint = color;
    vFinish = finish.xyz;
#elif defined(BAKED)
    float scale = finish.w * (255.0 / 64.0);
    vShaded = vec4(color.rgb * scale, color.a);
    vSunlit = finish.rgb * scale;
#else
    light(world, worldNormal, color, finish.xyz, vShaded, vSunlit);
#endif
}
