namespace OrvelSoft;

/// <summary>A character. This title has no table of them.</summary>
public sealed class OVData_characterRow;
