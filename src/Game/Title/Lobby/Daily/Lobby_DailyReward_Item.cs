/*
 * Takes one card from face down to shining. Set lays it down with a reward on its face, and
 * OnClick replaces that with the board's next reward, so the outcome does not depend on which card
 * is picked. The uncover clip turns the face and calls OnEndUnCover, which starts the shining loop
 * in step with another open card. The board decides through canClick when a tap counts.
 */
namespace Zav;

/// <summary>One of the daily cards.</summary>
public sealed class Lobby_DailyReward_Item : Component
{
    private const string Dull = "FrontIdle";
    private const string Shining = "front_reward";

    /// <summary>
    /// Must stay above States, whose initializer reads it: static fields are set in textual order.
    /// </summary>
    private static readonly Clip FaceUp = Clip.Still(Dull).Hide("Face/Back").Show("Face/Front");

    /// <summary>
    /// In the uncover clip the face is squeezed to zero width at 0.16, which hides the swap from
    /// back to front. It then overshoots to 1.18 and settles at 0.5, when the callback fires.
    /// </summary>
    private static readonly StateMachine States = StateMachine
        .Of(
            Clip.Still("BackIdle"),
            FaceUp,
            Clip.Loop(Shining, 6)
                .With(FaceUp)
                .Show("Face/Front/Rays")
                .Spin("Face/Front/Rays", -180)
                .Wave("Face/Front/Reward", Channel.Scale, 0.05, cycles: 4),
            Clip.Once("uncover", 0.5)
                .Hide("Face/Back", from: 0.16)
                .Show("Face/Front", from: 0.16)
                .Stretch("Face", (0, 1, 1), (0.16, 0, 1.15, Ease.InQuad), (0.32, 1.18, 1.18, Ease.OutQuad), (0.5, 1, 1))
                .Call<Lobby_DailyReward_Item>(0.5, item => item.OnEndUnCover())
        )
        .On("SetBack", to: "BackIdle")
        .On("SetFront", to: Dull)
        .On("UnCover", to: "uncover");

    public Animator ani = null!;

    private Image imgReward = null!;
    private Text textReward = null!;

    public bool isOpen { get; private set; }

    public RewardInfo reward { get; private set; }

    public bool IsShining => ani.State == Shining;

    private static Lobby_DailyReward Board => Lobby_DailyReward.Instance;

    /// <summary>Lays it face down.</summary>
    public void Set(RewardInfo reward)
    {
        (isOpen, this.reward) = (false, reward);
        ani.Play("BackIdle");
        SetImage();
    }

    public void SetImage()
    {
        imgReward.Sprite = ResourceLoader.Instance.GetRewardSprite(reward.type);
        textReward.Value = $"x {reward.count}";
    }

    public void SetBack() => ani.SetTrigger("SetBack");

    public void SetFront() => ani.SetTrigger("SetFront");

    /// <summary>
    /// Acts only on an open card in the opposite state; a card that is face down or still turning
    /// is left alone.
    /// </summary>
    public void SetFrontAni(bool isParticleOn)
    {
        if (ani.State == (isParticleOn ? Dull : Shining))
            ani.Play(isParticleOn ? Shining : Dull);
    }

    /// <summary>
    /// OnClickCard clears canClick, so a second card has to wait for the board. The reward is
    /// granted at the tap, not at the end of the turn.
    /// </summary>
    public void OnClick()
    {
        if (isOpen || !Board.canClick)
            return;

        (isOpen, reward) = (true, Board.GetNowReward());
        SetImage();
        ani.SetTrigger("UnCover");
        Board.OnClickCard();
        UserInfoManager.Instance.AddReward(reward);
    }

    public void OnEndUnCover() => ani.Play(Shining, Board.GetNormalizeTime(ani));

    internal static Lobby_DailyReward_Item Build(SceneObject holder)
    {
        var item = new Lobby_DailyReward_Item();
        var card = Kit.PictureButton(holder, null, at: default, item.OnClick, size: (166, 168)).Object;
        var face = card.Child("Face");
        face.ImageChild("Back", SpriteName.Menus.card_back);

        var front = face.ImageChild("Front", SpriteName.Store.card_gold, size: (166, 170)).Object;
        var rays = front.ImageChild("Rays", SpriteName.Ui.rays, at: (0, 10), size: (170, 170)).Object;
        item.imgReward = Kit.Picture(front, null, at: (0, 20), size: (96, 96));
        // The shining clip finds this picture by the path Face/Front/Reward, so the name must
        // match.
        item.imgReward.Object.Name = "Reward";
        item.textReward = Kit.Label(front, at: (0, -48), width: 140, fontSize: 32);
        rays.SetActive(false);
        front.SetActive(false);

        item.ani = card.Add(new Animator(States));
        return card.Add(item);
    }
}
