/*
 * Builds a square, tapering tower by drawing one side and repeating it at quarter turns, with
 * every joint placed by the local Corner function.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

internal static class Ironwork
{
    /// <summary>A braced tower of four legs that narrows from one width to another.</summary>
    public static void Lattice(Prop p, Vector3 foot, float footWidth, float topWidth, float height, int stages, Color color)
    {
        for (var side = 0; side < 4; side++)
        {
            using var frame = p.At(foot, side * 90f);
            p.Mesh.Rod(Corner(1f, 0), Corner(1f, stages), 0.14f, color);
            // Each side adds only its own right-hand leg, so four turns give four legs. The post
            // covers just the lowest stage.
            p.Post(Corner(1f, 0), 0.16f, height / stages);
            for (var stage = 0; stage < stages; stage++)
            {
                p.Mesh.Rod(Corner(-1f, stage + 1), Corner(1f, stage + 1), 0.07f, color, 3);
                // Towers of three or more stages have no cross braces in the lowest one.
                if (stage > 0 || stages < 3)
                {
                    p.Mesh.Rod(Corner(-1f, stage), Corner(1f, stage + 1), 0.06f, color, 3);
                    p.Mesh.Rod(Corner(1f, stage), Corner(-1f, stage + 1), 0.06f, color, 3);
                }
            }
        }

        Vector3 Corner(float side, int stage)
        {
            // Divides by stages, so that must be at least 1.
            var half = float.Lerp(footWidth, topWidth, (float)stage / stages) / 2f;
            return new Vector3(side * half, height * stage / stages, half);
        }
    }
}
