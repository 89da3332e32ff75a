/*
 * Gives shader properties typed getters and setters, so that callers need not repeat property
 * names or casts. Each pair must use the same name string, since a value written under one name is
 * not found under another. TrooperAvatar writes the highlight through these setters, and
 * CopyHighlightFrom carries it from one material to another.
 */
namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Typed access to the properties of a trooper's material.</summary>
public static class TrooperMaterialExtension
{
    extension(Material material)
    {
        public Color GetRimColor() => material.GetColor("_RimColor");

        public void SetRimColor(Color value) => material.SetColor("_RimColor", value);

        public Color GetOutlineColor() => material.GetColor("_OutlineColor");

        public void SetOutlineColor(Color value) => material.SetColor("_OutlineColor", value);

        public float GetRimPower() => material.GetFloat("_RimPower");

        public void SetRimPower(float value) => material.SetFloat("_RimPower", value);

        public float GetOutline() => material.GetFloat("_Outline");

        public void SetOutline(float value) => material.SetFloat("_Outline", value);

        // Enums are stored as their integer values, and the cast back is unchecked: a number with
        // no matching member comes through without an exception.
        public CullMode GetCull() => (CullMode)material.GetInt("_Cull");

        public void SetCull(CullMode value) => material.SetInt("_Cull", (int)value);

        public BlendFactor GetDstBlendMode() => (BlendFactor)material.GetInt("_DstBlend");

        public void SetDstBlendMode(BlendFactor value) => material.SetInt("_DstBlend", (int)value);

        public BlendFactor GetSrcBlendMode() => (BlendFactor)material.GetInt("_SrcBlend");

        public void SetSrcBlendMode(BlendFactor value) => material.SetInt("_SrcBlend", (int)value);

        public int GetZWrite() => material.GetInt("_ZWrite");

        public void SetZWrite(int value) => material.SetInt("_ZWrite", value);

        public DepthTest GetZTest() => (DepthTest)material.GetInt("_ZTest");

        public void SetZTest(DepthTest value) => material.SetInt("_ZTest", (int)value);

        /// <summary>Takes over the rim and outline that show a trooper's side, so that a skin does not hide it.</summary>
        public void CopyHighlightFrom(Material source)
        {
            // Changes the receiving material, so it should be a private copy, and the source must
            // already carry its highlight. Shader and accent colour are not copied.
            material.SetRimColor(source.GetRimColor());
            material.SetOutlineColor(source.GetOutlineColor());
            material.SetRimPower(source.GetRimPower());
            material.SetOutline(source.GetOutline());
        }
    }
}
