namespace Host;

/// <summary>A text from a bundle, such as a config or a stage.</summary>
public sealed record TextAsset(string Name, string Text);
