namespace Corvane.FieldStrike.Content;

/// <summary>Gives a file of assets/data by its name without the extension.</summary>
public delegate YamlValue DataFiles(string name);
