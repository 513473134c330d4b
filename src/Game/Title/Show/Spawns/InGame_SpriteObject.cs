/*
 * Runs one snack from its placing until it is eaten. Init gives a pooled copy a random picture and
 * a height to suit Zav's speed; the base class's OnUpdate then calls OnApproach and OnContact as
 * its x falls. Contact scores the snack and releases it at once, and the crumbs take its place.
 */
namespace Zav;

/// <summary>A snack, which Zav eats for bonus points.</summary>
public sealed class InGame_SpriteObject() : InGame_SpawnedObject(E_Object.FOOD)
{
    public const int Points = 200;

    /// <summary>Written out in full, so that the check of the content finds each of them.</summary>
    private static readonly string[] Snacks =
    [
        SpriteName.Show.food_1,
        SpriteName.Show.food_2,
        SpriteName.Show.food_3,
        SpriteName.Show.food_4,
        SpriteName.Show.food_5,
        SpriteName.Show.food_6,
    ];

    private static readonly Clip Hover = Clip.Loop("hover", 0.9)
        .Wave("", Channel.Y, 4)
        .Wave("", Channel.Angle, 8, phase: 0.25);

    public SpriteRenderer spriteRenderer = null!;

    /// <summary>From the inner child to Zav's mouth, at the moment of contact.</summary>
    internal static Vector2 ToMouth => new(18, 64);

    protected override float[] ReactionDistances => zavAni.arrayDistanceEat;

    protected override float ContactX => 50;

    internal static InGame_SpriteObject Build(SceneObject parent)
    {
        var food = parent.Child("Food").Add<InGame_SpriteObject>();
        food.transformInner = food.Object.Child("Inner");
        // The sprite stays null in the template, because Init picks one for each use.
        food.spriteRenderer = food.transformInner.SpriteChild("Snack", null, ToMouth.X, ToMouth.Y);
        food.spriteRenderer.Object.SetLocalScale(0.85f);
        food.spriteRenderer.Object.Add(new Animator(Hover));
        return food;
    }

    public void Init(Vector3 position, float angle)
    {
        Place(position, angle);
        spriteRenderer.Sprite = Sprite.Named(Snacks[Rng.Visual.Range(0, Snacks.Length)]);
        // Chosen once, at the spawn: a later change of speed does not move a snack that is already
        // riding. At RUN3 the inner child sits at 17 and the picture, 64 above it, at about 81.
        var height = Planet.zavSpeedLevel switch
        {
            E_ZavSpeedLevel.FLY => 40,
            E_ZavSpeedLevel.RUN3 => 17,
            _ => 32,
        };
        transformInner.LocalPosition = new(0, height, 0);
    }

    protected override void OnApproach() => Planet.SetAnimationEat();

    protected override void OnContact()
    {
        OVSound.Instance.effect.Play(ExtraSoundFileName.zav_food);
        InGame_ZavScoreEffectManager.Instance.Show(Object.Position, Points, isFood: true);
        // Needs no delay, unlike the acorn: the spawn manager starts the crumbs at the inner
        // child's position and then hides the snack.
        InGame_SpawnManager.Instance.ReleaseSpriteObject(this);
    }
}
