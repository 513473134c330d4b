namespace Host;

/// <summary>
/// Marks what is drawn on and below its object as seldom changing, such as a board's floor. Where the screen is drawn on
/// the graphics card, a run of such plain sprites that a camera draws one right after the other is drawn once into a
/// texture, and the texture in its place for as long as none of them moves or changes its look. A sprite that has changed
/// since the frame before is drawn as usual, so a change shows in the frame in which it is made.
/// </summary>
public sealed class Cacheable : Component;
