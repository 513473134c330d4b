using System.Reflection;

namespace SiblingModes.Tests;

/// <summary>
/// The sibling modes' inspectors name most of their pictures from an angle, a colour or a tier as they are asked for
/// them, so that a missing one would only show as an error when that exact object comes up on a board.
/// </summary>
public sealed class SiblingPicturesTests : IDisposable
{
    private readonly ViewedBoard board = new("P R V / R V P / V P R");

    public void Dispose() => board.Dispose();

    [Fact]
    public void Every_picture_that_a_sibling_inspector_lists_or_gives_for_one_of_its_codes_exists()
    {
        board.Await(BlockSabboResourceInspector.Create);
        board.Await(BlockKembleResourceInspector.Create);
        board.Await(BlockGarroResourceInspector.Create);
        board.Await(TileGarroResourceInspector.Create);
        board.Await(BlockTrellResourceInspector.Create);
        board.Await(TileTrellResourceInspector.Create);
        board.Await(BlockRuinsResourceInspector.Create);
        object[] items =
        [
            .. BlockSabboResourceInspector.Instance.tileInspectorItemList,
            .. BlockKembleResourceInspector.Instance.tileInspectorItemList,
            .. BlockGarroResourceInspector.Instance.tileInspectorItemList,
            .. TileGarroResourceInspector.Instance.tileInspectorItemList,
            .. BlockTrellResourceInspector.Instance.tileInspectorItemList,
            .. TileTrellResourceInspector.Instance.tileInspectorItemList,
            .. BlockRuinsResourceInspector.Instance.tileInspectorItemList,
            BlockSabboResourceInspector.Instance,
        ];

        List<Sprite> found = [];
        var errors = board.Host.CollectErrors(() =>
        {
            foreach (var item in items)
                found.AddRange(Listed(item).Concat(ForEachCode(item)));
        });

        Assert.Empty(errors);
        Assert.True(found.Count > 150, $"Only {found.Count} pictures were found.");
    }

    /// <summary>Every sprite, and every array of them, that the item holds in a public field or property.</summary>
    private static IEnumerable<Sprite> Listed(object item)
    {
        const BindingFlags members = BindingFlags.Public | BindingFlags.Instance;
        var type = item.GetType();
        var values = type.GetProperties(members)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => property.GetValue(item))
            .Concat(type.GetFields(members).Select(field => field.GetValue(item)));
        foreach (var value in values)
        {
            if (value is Sprite sprite)
                yield return sprite;
            else if (value is IEnumerable<Sprite?> sprites)
                foreach (var each in sprites.OfType<Sprite>())
                    yield return each;
        }
    }

    /// <summary>The still picture of every named code of the item's kind.</summary>
    private static IEnumerable<Sprite> ForEachCode(object item) =>
        item switch
        {
            BlockResourceInspectorItemBase block => Enum.GetValues<E_ObstacleBlock>()
                .Where(block.IsRange)
                .Select(block.GetSprite)
                .OfType<Sprite>(),
            TileResourceInspectorItemBase tile => Enum.GetValues<E_Tile>()
                .Where(tile.IsRange)
                .Select(tile.GetSprite)
                .OfType<Sprite>(),
            _ => [],
        };
}
