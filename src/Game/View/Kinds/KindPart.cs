namespace OrvelSoft;

/// <summary>A part of a kind's description that it may lack on purpose, with the reason.</summary>
public enum KindPart
{
    /// <summary>A class that draws it.</summary>
    Layer,

    /// <summary>A picture of its own.</summary>
    Picture,

    /// <summary>A sound when it is hit.</summary>
    Sound,

    /// <summary>A price.</summary>
    Price,

    /// <summary>A short sign in the stage files.</summary>
    Sign,

    /// <summary>A sample for the shots.</summary>
    Sample,
}
