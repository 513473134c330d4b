namespace OrvelSoft;

/// <summary>What a text of the <see cref="Kit"/> says: a row of the string table, or a literal that code may replace.</summary>
public readonly partial record struct Caption(int StringTableId, string? Literal)
{
    public static implicit operator Caption(int stringTableId) => new(stringTableId, null);

    public static implicit operator Caption(string literal) => new(0, literal);
}
