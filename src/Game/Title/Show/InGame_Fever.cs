namespace Zav;

/// <summary>The three fever letters.</summary>
public sealed partial class InGame_Fever : Component
{
    private static readonly WorldLocal<InGame_Fever> instance = new();

    private readonly bool[] isLit = new bool[3];

    public static InGame_Fever Instance => instance.Value;

    public bool isFever { get; private set; }

    public int GetRandomNum() => Rng.Game.Range(0, isLit.Length);

    public Vector2 GetItemPosition(int typeNum) => Object.Position.XY();

    /// <summary>A letter has flown in from the board.</summary>
    public void ArriveEffect(int typeNum) => isLit[typeNum] = true;

    protected override void OnWake() => instance.Value = this;
}
