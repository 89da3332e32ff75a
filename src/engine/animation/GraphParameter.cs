namespace Corvane.FieldStrike.Engine.Animation;

public enum ParameterKind
{
    Float,
    Integer,
    Bool,

    /// <summary>Stays set until a transition uses it or it is reset.</summary>
    Trigger,

    /// <summary>A trigger that is forgotten when no transition takes it at the next update.</summary>
    Pulse,
}

/// <param name="Default">1 or 0 for the kinds that are on or off.</param>
public sealed record GraphParameter(string Name, ParameterKind Kind, float Default);

/// <summary>A hashed parameter name. A name or a hash converts by itself.</summary>
public readonly record struct ParameterId(int Hash)
{
    public static implicit operator ParameterId(int hash) => new(hash);

    public static implicit operator ParameterId(string name) => new(HashOf(name));

    /// <summary>32-bit FNV-1a: the same in every run.</summary>
    public static int HashOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
