namespace Zav;

/// <summary>What a tutorial panel acts out on its <see cref="MiniBoard"/>, in the words of <see cref="MiniThing"/>.</summary>
/// <param name="Grid">The pieces at the start, row by row from the top.</param>
/// <param name="Floors">The floors at the start, as in "a4-e4=water".</param>
internal sealed record Lesson(string Grid, Func<MiniBoard, IEnumerator[]> Script, string Floors = "");
