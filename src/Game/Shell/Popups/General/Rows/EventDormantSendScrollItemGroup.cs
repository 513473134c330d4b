/*
 * Build lays out four anchors, and OnWake puts a copy of the item template under each. Reload
 * fills in nothing, so whoever holds the row has to go through items and call SetData on each
 * slot.
 */
namespace OrvelSoft;

/// <summary>A row of four friends in the framework's list of friends to wake with a gift.</summary>
public sealed class EventDormantSendScrollItemGroup : RecycledRow
{
    public Template<EventDormantSendScrollItem> eventSendScrollItemTemplate = null!;
    public SceneObject itemPos1 = null!;
    public SceneObject itemPos2 = null!;
    public SceneObject itemPos3 = null!;
    public SceneObject itemPos4 = null!;

    private EventDormantSendScrollItem? _item1;
    private EventDormantSendScrollItem? _item2;
    private EventDormantSendScrollItem? _item3;
    private EventDormantSendScrollItem? _item4;

    /// <summary>
    /// Each read gathers the fields as they are at that moment, so before OnWake it gives four
    /// nulls.
    /// </summary>
    public IEnumerable<EventDormantSendScrollItem?> items => [_item1, _item2, _item3, _item4];

    /// <summary>Leaves the row as it is.</summary>
    public override void Reload(RecyclingScrollView view, int index) { }

    /// <summary>
    /// The anchors stand 120 apart, from x -180 to 180, and an item is 110 wide, which leaves a gap
    /// of 10 between neighbours.
    /// </summary>
    internal static EventDormantSendScrollItemGroup Build(SceneObject parent)
    {
        var row = parent.Child(nameof(EventDormantSendScrollItemGroup));
        return row.Add(
            new EventDormantSendScrollItemGroup
            {
                eventSendScrollItemTemplate = Template.Of(EventDormantSendScrollItem.Build),
                itemPos1 = row.Child("Pos1", x: -180),
                itemPos2 = row.Child("Pos2", x: -60),
                itemPos3 = row.Child("Pos3", x: 60),
                itemPos4 = row.Child("Pos4", x: 180),
            }
        );
    }

    protected override void OnWake() =>
        (_item1, _item2, _item3, _item4) = (
            eventSendScrollItemTemplate.Copy(itemPos1),
            eventSendScrollItemTemplate.Copy(itemPos2),
            eventSendScrollItemTemplate.Copy(itemPos3),
            eventSendScrollItemTemplate.Copy(itemPos4)
        );
}
