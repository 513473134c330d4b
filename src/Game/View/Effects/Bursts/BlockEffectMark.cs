using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>An effect that is nothing but one state, under which some particles play.</summary>
public abstract class BlockEffectMark(string state, double seconds, params Emitter[] look) : BlockEffectBase
{
    private readonly Clip clip = Clip.Once(state, seconds);
    private readonly Emitter[] look = look;

    public override void Play()
    {
        Show();
        PlayState(clip.Name, Hide);
    }

    internal static T Build<T>(SceneObject parent)
        where T : BlockEffectMark, new()
    {
        var mark = parent.Effect<T>();
        mark.animator = mark.Object.Add(new Animator(mark.clip));
        return mark.With(mark.look);
    }
}

/// <summary>The ripple on a cell that gives its block to a new special.</summary>
public sealed class BlockEffectExplodeGround()
    : BlockEffectMark("Show", 0.5, Ring(40, 0.3), Sparks(3, 40) with { Radius = 24, Scale = 0.5 });

/// <summary>A block turns into an obstacle, in a puff of foul smoke.</summary>
public sealed class BlockEffectChangeObstacle()
    : BlockEffectMark(
        "block_change_effect_disturb_active",
        0.5,
        Ring(56, 0.35).In(Color.Hex(0x7B3FC4)),
        Smoke(8, 36).In(Color.Hex(0x9A6AD8), Color.Hex(0x7B4FB8), Color.Hex(0xC0A0EA))
    );

/// <summary>A block turns into something that helps.</summary>
public sealed class BlockEffectChangePositive()
    : BlockEffectMark("block_boru_slate_nubbbroken", 0.5, [Glow(64, 0.4).In(Kit.Gold), .. Blasts.Twinkle(64)]);

/// <summary>A booster turns a block into a special.</summary>
public sealed class BlockEffectReadyItemSkill()
    : BlockEffectMark(
        "block_change_effect",
        0.6,
        [.. Blasts.Fanfare(86).Select(light => light.In(Kit.Gold)), .. Blasts.Twinkle(80), Stars(6, 80).In(Kit.Gold)]
    );

/// <summary>A monster takes a heavy hit.</summary>
public sealed class BlockEffectCritical()
    : BlockEffectMark(
        "Effect_Monster_Critical",
        0.5,
        Flash(SpriteName.Effects.boom, 76, 0.35),
        Flash(SpriteName.Effects.exclaim, 70, 0.48),
        Stars(7, 110).In(Kit.Gold)
    );

/// <summary>A pharaoh's block goes up in sand and gold.</summary>
public sealed class BlockEffectExplodePharaoh()
    : BlockEffectMark(
        "Effect_Pharaoh",
        0.6,
        [Smoke(9, 70).In(Color.Hex(0xF0D08A)), .. Blasts.Fanfare(110).Select(light => light.In(Kit.Gold))]
    );

/// <summary>A time block gives up its seconds.</summary>
public sealed class BlockEffectExplodeRuinsTime()
    : BlockEffectMark(
        "Effect_Time_active",
        0.7,
        Ring(64, 0.4).In(Juice.Of(E_Block.SABBO)),
        Sparks(6, 60),
        Flash(SpriteName.Icons.clock, 52, 0.68) with
        {
            Direction = 90,
            Speed = 70,
        }
    );

/// <summary>A block becomes a special in bonus time.</summary>
public sealed class BlockEffectBonusTime() : BlockEffectMark("effect_bonusblock", 0.5, Blasts.Twinkle(72));
