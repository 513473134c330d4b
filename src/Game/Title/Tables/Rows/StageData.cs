namespace Zav;

/// <summary>A stage's rewards and tutorial.</summary>
public sealed class StageData
{
    /// <summary>The stage number, from 1.</summary>
    public int id;

    /// <summary>The gift for the first three-star clear; see <see cref="GiftBox"/>.</summary>
    public int giftbox_type;

    /// <summary>Rubies for reaching the first star for the first time; likewise the second and third.</summary>
    public int reward_ruby_1;
    public int reward_ruby_2;
    public int reward_ruby_3;

    /// <summary>What an item box holds; see <see cref="GiftBox.RewardOf"/>.</summary>
    public int item_id;

    /// <summary>The collection piece that a piece gift holds.</summary>
    public int puzzle_id;

    /// <summary>The number of items in the gift.</summary>
    public int count;

    /// <summary>Shown in the first round until the stage has been cleared.</summary>
    public E_TutorialType ingame_tutorial;
}
