namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The name of an animation parameter, with its hash kept.</summary>
public sealed class AnimatorParameter(string name)
{
    private int hash;

    public string Name => name;

    public int Hash => hash == 0 ? BakeHash() : hash;

    public static implicit operator ParameterId(AnimatorParameter parameter) => parameter.Hash;

    public int BakeHash() => hash = ParameterId.HashOf(name);
}
