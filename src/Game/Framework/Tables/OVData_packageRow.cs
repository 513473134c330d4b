namespace OrvelSoft;

/// <summary>A package. This title has no table of them.</summary>
public sealed class OVData_packageRow;
