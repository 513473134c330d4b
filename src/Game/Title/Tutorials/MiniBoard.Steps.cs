/*
 * Plays the steps of a lesson as coroutines that alter the pieces and start tweens to show it. The
 * shared state is the dictionary from cell to piece: it changes at once, while the picture catches
 * up during the waits. Swap exchanges two entries, Change sets new things, and Pop and Collect
 * leave gaps that stay open until Fall closes them. Blast ends in Pop, and Pop in Change. Use,
 * Bring and Announce are for show and leave the pieces as they are.
 */
namespace Zav;

// What a lesson's script is made of. A step does nothing until its turn comes.
internal sealed partial class MiniBoard
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The hand drags a piece onto its neighbour.</summary>
    public IEnumerator Swap(string from, string to)
    {
        // Both cells must hold a piece, since the exchange below reads both entries and throws for
        // a missing one.
        var (start, end) = (Cell.Named(from), Cell.Named(to));
        var hand = effectLayer.SpriteChild("Hand", SpriteName.Ui.hand);
        yield return Press(hand, start);

        (pieces[start], pieces[end]) = (pieces[end], pieces[start]);
        // After the exchange the entry at the end cell is the dragged piece; in front, it passes
        // over its neighbour and not under it.
        pieces[end].Look.MoveToFront();
        Slide(pieces[start].Look, start);
        Slide(pieces[end].Look, end);
        // Waiting for the hand is enough, because the two pieces slide for the same time.
        yield return Slide(hand.Object, end);
        yield return hand.TweenAlpha(0, 0.2f);
    }

    /// <summary>The hand taps a cell, and a booster comes down on it.</summary>
    public IEnumerator Use(E_Item booster, string on)
    {
        var hand = effectLayer.SpriteChild("Hand", SpriteName.Ui.hand);
        yield return Press(hand, Cell.Named(on));
        // Not waited for, so the hand fades while the booster is already appearing.
        hand.TweenAlpha(0, 0.2f);
        yield return Bring(booster, on);
    }

    /// <summary>A booster appears large above the board, and sinks into a cell.</summary>
    public IEnumerator Bring(E_Item booster, string into)
    {
        var icon = effectLayer.SpriteChild("Booster", null, y: 30);
        icon.Sprite = ResourceLoader.Instance.GetItemSprite(booster);
        icon.Object.SetLocalScale(0);
        yield return icon.Object.TweenScale(1.9f, 0.35f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        icon.Object.TweenScale(0.7f, SlideSeconds).Eased(Ease.InBack);
        yield return Slide(icon.Object, Cell.Named(into));
        // No piece is left behind. A script that wants one sets it in the next step, as when
        // "b2=R-" follows a booster brought to b2.
        icon.Object.SetActive(false);
    }

    /// <summary>Pieces burst, while other cells change as in <see cref="Change"/>.</summary>
    public IEnumerator Pop(string cells, string and = "")
    {
        foreach (var cell in Cells(cells))
        {
            // Cells without a piece are passed over, so a rectangle may cover gaps. The entry goes
            // at once, which lets Change put something new in the cell while the old look is still
            // shrinking.
            if (!pieces.Remove(cell, out var piece))
                continue;

            piece.Look.TweenScale(0, 0.22f).Eased(Ease.InBack);
            Sparkle(cell);
        }
        // A little shorter than the shrinking, so replacements begin to grow as the old pieces
        // vanish.
        yield return Wait.Seconds(0.18f);
        yield return Change(and);
    }

    /// <summary>As <see cref="Pop"/>, under a flash of light over each rectangle.</summary>
    public IEnumerator Blast(string cells, string and = "")
    {
        foreach (var range in Words(cells))
        {
            // A word is either one cell or two corners. For "c4" both ends are c4 and the flash
            // covers one cell; for "a2-e2" the centres lie at the two ends, and adding CellSize
            // takes in the outer halves of a2 and e2. Abs lets the corners come in either order.
            var (first, last) = (Cell.Named(range[..2]).Centre, Cell.Named(range[^2..]).Centre);
            var area = Vector2.Abs(last - first) + new Vector2(CellSize);
            var flash = effectLayer.ImageChild("Flash", SpriteName.Effects.glow, (first + last) / 2, area * 1.35f);
            flash.Color = Color.Hex(0xFFF3B0);
            flash.TweenAlpha(0, 0.4f).After(0.2f);
        }
        yield return Pop(cells, and);
    }

    /// <summary>Cells get new things, as in "c2=R- a4-e4=water".</summary>
    public IEnumerator Change(string changes)
    {
        foreach (var (cell, word) in Changes(changes))
        {
            var look = Place(cell, word);
            if (MiniThing.Of(word).Kind == MiniThing.Role.Floor)
            {
                look.Add(new FadeGroup { Alpha = 0 }).TweenAlpha(1, 0.15f);
                continue;
            }
            look.SetLocalScale(0.4f);
            look.TweenScale(1, 0.3f).Eased(Ease.OutBack, 3);
        }
        // Covers the growing, which takes 0.3 seconds. Pop passes an empty text when nothing
        // changes; the short wait then still lets its shrinking end, as 0.18 and 0.1 exceed 0.22.
        yield return Wait.Seconds(changes == "" ? 0.1f : 0.45f);
    }

    /// <summary>Pieces leave for the goal counter, somewhere above the board.</summary>
    public IEnumerator Collect(string cells)
    {
        foreach (var cell in Cells(cells))
        {
            // The cell must hold a piece, or the next line fails on null. The prize is a second
            // look built from the same word on the effect layer, so it can fly off while the piece
            // itself is hidden.
            pieces.Remove(cell, out var piece);
            var prize = MiniThing.Of(piece!.Word).Build(effectLayer, cell.Centre);
            piece.Look.SetActive(false);
            Sparkle(cell);
            prize.TweenScale(1.5f, 0.3f).Eased(Ease.OutBack);
            prize.TweenLocalPosition(new(0, Size.Y / 2, 0), 0.5f).Eased(Ease.InBack).After(0.3f);
            // The rise runs from 0.3 to 0.8 seconds and this fade from 0.7 to 0.85, just when the
            // step ends.
            prize.Add<FadeGroup>().TweenAlpha(0, 0.15f).After(0.7f);
        }
        yield return Wait.Seconds(0.85f);
    }

    /// <summary>Fruit drops into the gaps, and new fruit follows from above.</summary>
    public IEnumerator Fall()
    {
        // Refill only starts its tweens, so the columns drop together, and one wait serves them
        // all.
        for (var column = 0; column < Columns; column++)
            Refill(column);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Words on a ribbon across the board.</summary>
    public IEnumerator Announce(Caption words)
    {
        var ribbon = Kit.Ribbon(effectLayer, words, at: default, width: Size.X + 40).Object.Parent!;
        ribbon.SetLocalScale(0);
        yield return ribbon.TweenScale(1, 0.35f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);
        yield return ribbon.TweenScale(0, 0.2f).Eased(Ease.InBack);
    }

    private static Tween Slide(SceneObject thing, Cell to) =>
        thing.TweenLocalPosition(to.Point, SlideSeconds).Eased(Ease.InOutSine);

    private static IEnumerator Press(SpriteRenderer hand, Cell cell)
    {
        // The hand comes in from the lower right, fading in while it slides.
        hand.Object.LocalPosition = cell.Point + new Vector3(40, -40, 0);
        hand.Alpha = 0;
        hand.TweenAlpha(1, 0.2f);
        yield return Slide(hand.Object, cell);
        yield return hand.Object.TweenScale(0.8f, 0.15f);
        yield return Wait.Seconds(0.15f);
    }

    private void Sparkle(Cell cell) => Festive.Sparks(effectLayer, "Sparks", cell.Centre, scale: 0.42f).Play();

    private void Refill(int column)
    {
        var fresh = 0;
        // Works from the bottom up, because a piece that moves down leaves a gap that a later turn
        // must fill. With rows 2 and 3 empty, row 3 takes the piece of row 1 and row 2 that of row
        // 0; then rows 1 and 0 get new fruit that starts at rows -1 and -2, so everything drops
        // two rows.
        for (var cell = new Cell(column, Rows - 1); cell.Row >= 0; cell = cell with { Row = cell.Row - 1 })
        {
            if (pieces.ContainsKey(cell))
                continue;

            var above = cell;
            // Pieces of another kind are stepped over and keep their place, so fruit from above
            // them drops past them.
            while (above.Row >= 0 && pieces.GetValueOrDefault(above)?.Kind != MiniThing.Role.Falls)
                above = above with { Row = above.Row - 1 };
            // If nothing above can fall, the search ends at row -1, where there is no entry, and
            // new fruit is made.
            if (pieces.Remove(above, out var piece))
                pieces[cell] = piece;
            else
                Place(cell, FruitUnlikeNeighbours(cell)).LocalPosition = new Cell(column, -++fresh).Point;
            pieces[cell].Look.TweenLocalPosition(cell.Point, SlideSeconds).Eased(Ease.InQuad);
        }
    }

    /// <summary>So that new fruit never looks like a match.</summary>
    private string FruitUnlikeNeighbours(Cell cell)
    {
        // The reach takes in the diagonal neighbours, about 1.41 cells away, but not a cell two
        // away.
        var near = pieces.Where(other => Vector2.Distance(other.Key.Centre, cell.Centre) < 1.5f * CellSize).ToList();
        // Takes the fruit with the fewest neighbours of its letter, and the earliest in the list
        // on a tie, so a replay gives the same fruit. Comparing the first letter makes "R-" count
        // as R.
        return $"{MiniThing.Fruit.MinBy(fruit => near.Count(other => other.Value.Word[0] == fruit))}";
    }
}
