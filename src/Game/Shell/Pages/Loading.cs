namespace OrvelSoft;

/// <summary>A plain loading page, which is only shown and hidden.</summary>
public sealed class Loading : DisplayBehaviour;
