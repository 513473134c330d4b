namespace OrvelSoft;

/// <summary>
/// A short sign of the stage files and what it stands for: code names and other signs, joined by "+", lower layers
/// first, as in "~+TINDLE_FIRE".
/// </summary>
public readonly record struct StageSign(string Sign, string Meaning);
