namespace OrvelSoft;

/// <summary>The sample row of a friend list, with two items, over the play state's friends.</summary>
public sealed class ScrollItemGroupSample : ScrollItemGroupBase<FriendSimpleData>
{
    public const float Height = 96;

    public override List<FriendSimpleData>? GetListT() => MyInfo.Instance.buddy.friend_simple_list;

    internal static ScrollItemGroupSample Build(SceneObject parent)
    {
        var row = parent.Child(nameof(ScrollItemGroupSample));
        var group = new ScrollItemGroupSample
        {
            goTemplateOriginal = Template.Of(ScrollItemSample.Build),
            arrItemTransform = [row.Child("Left", x: -115), row.Child("Right", x: 115)],
        };
        return row.Add(group);
    }

    /// <summary>A list of these rows in the frame, filled from the top.</summary>
    internal static RecyclingScrollView ListIn(SceneObject frame) =>
        frame.Add(
            new RecyclingScrollView
            {
                Content = frame.RectChild("Content").Pin(Anchor.Top),
                RowTemplate = Template.Of(Build),
                RowHeight = Height,
            }
        );
}
