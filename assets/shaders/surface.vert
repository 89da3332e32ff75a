#include "placement.glsl"
#include "lighting.glsl"

// Scalars ride in the spare lane of a vector: a software rasterizer sets up and stores every output vector of every vertex whole.
#ifdef PER_PIXEL
out vec4 vWorld; // w: the fog
out vec3 vNormal;
out vec4 vPaint;
out vec3 vFinish;
#else
out vec4 vShaded;
out vec4 vSunlit; // w: the fog
#endif
#ifdef BANDS
out vec4 vShadow; // w: the band
#else
out vec3 vShadow;
#endif

// Overlays and the depth pass of see-through things must land on the very same depths.
invariant gl_Position;

void main()
{
    vec3 world, worldNormal;
    place(world, worldNormal);
    gl_Position = viewProjection * vec4(world, 1.0);
    // Where the picture starts past a wall's face, its lower corners may look down onto the ground behind the wall before they come
    // out of it: the ground there is drawn all the same, or they would show nothing at all.
    bool isGround = worldNormal.y > 0.9 && world.y < groundLight.w;
#ifdef CLIPPED
    // What stands out of the face of the wall that the picture starts on is left out with the wall, and where the projection starts
    // the picture nearer, for the figure drawn whole, the rest starts on the cut all the same.
    gl_ClipDistance[0] = isGround ? 1.0 : dot(cut.xyz, world) + cut.w - wallReach;
#endif
    gl_ClipDistance[1] = isGround ? 1.0 : dot(secondCut.xyz, world) + secondCut.w - wallReach;
    vShadow.xyz = (worldToShadow * vec4(world + worldNormal * sunDirection.w, 1.0)).xyz * 0.5 + 0.5;
    float haze = gl_Position.w * fog.w * takesFog;
#ifdef BANDS
    vShadow.w = dot(position, bands.xyz) + bands.w;
#endif
#ifdef PER_PIXEL
    vWorld = vec4(world, haze);
    vNormal = worldNormal;
    vPaint = color;
    vFinish = finish.xyz;
#elif defined(BAKED)
    float scale = finish.w * (255.0 / 64.0);
    vShaded = vec4(color.rgb * scale, color.a);
    vSunlit = vec4(finish.rgb * scale, haze);
#else
    vec3 sunlit;
    light(world, worldNormal, color, finish.xyz, vShaded, sunlit);
    vSunlit = vec4(sunlit, haze);
#endif
}
