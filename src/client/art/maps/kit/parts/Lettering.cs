/*
 * Draws sign text as line strokes on a mesh, without a font or texture. Board lays down a bordered
 * panel sized from Width and then calls Write, which looks each character up in Glyphs and turns
 * its digit pairs into strokes. Width and Write both rest on Advance and on a cell four units
 * high, so a change to one must be carried to the other.
 */
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>Capitals and digits for signs, drawn as strokes.</summary>
internal static class Lettering
{
    private const float Advance = 3.3f;

    // Each word is one stroke: x (0 to 2) and y (0 to 4) of its points in turn.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0003142320 0121",
        ['B'] = "00041423122110 0010 0212",
        ['C'] = "241403011020",
        ['D'] = "00041423211000",
        ['E'] = "24040020 0212",
        ['F'] = "240400 0212",
        ['G'] = "24140301102022",
        ['H'] = "0004 2024 0222",
        ['I'] = "1014 0020 0424",
        ['J'] = "24211001",
        ['K'] = "0004 240220",
        ['L'] = "040020",
        ['M'] = "0004122420",
        ['N'] = "00042024",
        ['O'] = "10010314232110",
        ['P'] = "0004242202",
        ['Q'] = "10010314232110 1120",
        ['R'] = "0004242202 1220",
        ['S'] = "241403211000",
        ['T'] = "1014 0424",
        ['U'] = "04002024",
        ['V'] = "041024",
        ['W'] = "0400122024",
        ['X'] = "0024 0420",
        ['Y'] = "041224 1210",
        ['Z'] = "04240020",
        ['0'] = "0004242000",
        ['1'] = "031410 0020",
        ['2'] = "0314230020",
        ['3'] = "04242000 1222",
        ['4'] = "040222 2420",
        ['5'] = "240402222000",
        ['6'] = "240400202202",
        ['7'] = "042410",
        ['8'] = "0004242000 0222",
        ['9'] = "002024040222",
        ['-'] = "0222",
    };

    /// <summary>
    /// The last letter needs no gap after it, so 1.3 (3.3 less the glyph width of 2) comes off. Two
    /// letters at height 4 measure 2 * 3.3 - 1.3 = 5.3.
    /// </summary>
    public static float Width(string text, float height) => (text.Length * Advance - 1.3f) * height / 4f;

    /// <summary>Writes centred on a wall that faces +z, so that it reads rightly in a mirrored frame too.</summary>
    public static void Write(MeshBuilder mesh, string text, Vector3 foot, float height, Color color)
    {
        var unit = height / 4f;
        // A negative determinant means the current transform mirrors, so the text must run towards
        // +x there instead of -x.
        var rightwards = mesh.Transform.GetDeterminant() < 0f ? 1f : -1f;
        for (var i = 0; i < text.Length; i++)
        {
            var left = i * Advance * unit - Width(text, height) / 2f;
            // A character without a glyph, such as a space or a small letter, draws nothing but
            // still takes up its advance.
            foreach (var stroke in Glyphs.GetValueOrDefault(text[i], "").Split(' '))
            {
                // Two digits make a point, so "042410" joins (0, 4), (2, 4) and (1, 0) with two
                // strokes.
                for (var at = 2; at < stroke.Length; at += 2)
                    mesh.Stroke(Point(at - 2), Point(at), unit * 0.62f, color);

                Vector3 Point(int at) =>
                    foot + new Vector3((left + (stroke[at] - '0') * unit) * rightwards, (stroke[at + 1] - '0') * unit, 0f);
            }
        }
    }

    /// <summary>A board with a border that fits its text.</summary>
    public static void Board(MeshBuilder mesh, string text, Vector3 foot, float height, Color board, Color ink)
    {
        var width = Width(text, height * 0.5f) + height * 0.8f;
        mesh.Ledge(foot, new(width + 0.14f, height, 0.09f), ink).Panel(foot + new Vector3(0f, 0.07f, 0.105f), width, height - 0.14f, board);
        // Text of half the board's height starts a quarter of the way up, which centres it. Its z
        // lies beyond the panel's 0.105 to keep the ink in front.
        Write(mesh, text, foot + new Vector3(0f, height * 0.25f, 0.12f), height * 0.5f, ink);
    }
}
