// Takes a vertex into the world: unchanged (merged scenery), by one matrix (PLACED) or by its bone's (SKINNED).
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // glow, gloss, accent, bone / 255

// Three rows for each matrix.
#if defined(SKINNED)
uniform vec4 placement[48 * 3];
#elif defined(PLACED)
uniform vec4 placement[3];
#endif

void place(out vec3 world, out vec3 worldNormal)
{
#if defined(SKINNED) || defined(PLACED)
#ifdef SKINNED
    int row = int(finish.w * 255.0 + 0.5) * 3;
#else
    const int row = 0;
#endif
    mat3x4 rows = mat3x4(placement[row], placement[row + 1], placement[row + 2]);
    world = vec4(position, 1.0) * rows;

    // Dividing by the squared scale of each axis keeps normals true on stretched objects.
    vec3 scale = rows[0].xyz * rows[0].xyz + rows[1].xyz * rows[1].xyz + rows[2].xyz * rows[2].xyz;
    worldNormal = vec4(normal / max(scale, 1e-12), 0.0) * rows;
    worldNormal *= inversesqrt(max(dot(worldNormal, worldNormal), 1e-20));
#else
    world = position;
    worldNormal = normal;
#endif
}
