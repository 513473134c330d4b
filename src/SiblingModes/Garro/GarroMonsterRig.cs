using static OrvelSoft.GarroMonster.E_Index;

namespace OrvelSoft;

/// <summary>
/// The seven road monsters as cut-out skeletons, each its own creature: a bat that flies on its wings, a spider on its
/// legs, a lumbering crocodile, an armadillo that rolls as a ball, a mole that walks underground under a heap of earth, a
/// stone golem, and a clockwork caterpillar of plates. They are drawn facing left; the monster mirrors them.
/// </summary>
public static class GarroMonsterRig
{
    private const string All = "all";
    private const string Body = "body";
    private const string Head = "head";
    private const string Back = "back";
    private const string Front = "front";
    private const string Feet = "feet";
    private const string Ball = "ball";

    private static readonly Rig[] rigs =
    [
        .. Enumerable.Range(1, 7).Select(kind => Assemble((GarroMonster.E_Index)kind)),
    ];

    /// <summary>The kind's skeleton data; that of the first kind for a kind out of range.</summary>
    public static Rig Of(GarroMonster.E_Index eIndex) => rigs[Math.Clamp((int)eIndex - 1, 0, rigs.Length - 1)];

    /// <summary>Adds a child that shows the kind walking.</summary>
    public static Skeleton Build(SceneObject parent, GarroMonster.E_Index eIndex) =>
        parent.Child($"Monster{(int)eIndex}").Add(new Skeleton(Of(eIndex)));

    /// <summary>The first letters of the kind's sprites under "garro/".</summary>
    public static string SpritePrefix(GarroMonster.E_Index eIndex) =>
        eIndex switch
        {
            GARRO_MONSTER_BAT => "bat",
            GARRO_MONSTER_SPIDER => "spider",
            GARRO_MONSTER_CROCODILE => "crocodile",
            GARRO_MONSTER_ARMADILLO => "armadillo",
            GARRO_MONSTER_MOLE => "mole",
            GARRO_MONSTER_STONE => "golem",
            _ => "parts",
        };

    private static Rig Assemble(GarroMonster.E_Index eIndex)
    {
        var names = GarroMonsterAniName.Of(eIndex, default);
        var kind = (int)eIndex;
        bool flying = eIndex == GARRO_MONSTER_BAT;
        bool heavy = eIndex is GARRO_MONSTER_STONE or GARRO_MONSTER_CROCODILE;
        double step =
            heavy ? 0.9
            : flying ? 0.35
            : 0.5 + 0.05 * (kind % 3);
        double lift = flying ? 10 : 0;

        var rig = eIndex == GARRO_MONSTER_PARTS ? Train() : Creature(eIndex, lift);
        var move = Walk(eIndex, names.move, step);
        var damage = Clip.Once(names.damage, 0.45)
            .Swap(Head, (0, "head_hurt"), (0.4, "head"))
            .Stretch(Body, (0, 1, 1), (0.06, 1.2, 0.8), (0.2, 0.9, 1.1), (0.45, 1, 1))
            .Shake(All, Channel.X, 4, cycles: 4)
            .Turn(Head, (0, 0), (0.08, -20), (0.45, 0))
            .Tint(Body, (0, Color.White), (0.05, Color.Hex(0xFF8080)), (0.3, Color.White));
        var critical = Clip.Once(names.damageBySpecial, 0.8)
            .Swap(Head, (0, "head_hurt"), (0.75, "head"))
            .Stretch(All, (0, 1, 1), (0.08, 1.3, 0.7), (0.3, 0.85, 1.15), (0.8, 1, 1))
            .Turn(All, (0, 0), (0.1, 25), (0.4, -15), (0.8, 0))
            .Tint(All, (0, Color.White), (0.05, Color.Hex(0xFF6060)), (0.6, Color.White));
        var explosion = Clip.Once(names.explosion, 0.6)
            .Swap(Head, (0, "head_hurt"), (0.55, "head"))
            .MoveY(All, (0, lift), (0.15, lift + 14, Ease.OutQuad), (0.4, lift, Ease.InQuad))
            .Shake(Body, Channel.Angle, 10, cycles: 3)
            .Tint(All, (0, Color.White), (0.05, Color.Hex(0xFFB060)), (0.5, Color.White));
        var attack = Clip.Once(names.attackGarro, 0.9)
            .MoveX(All, (0, 0), (0.3, 10), (0.45, -22, Ease.OutBack), (0.9, 0))
            .Turn(Head, (0, 0), (0.3, 15), (0.45, -25), (0.9, 0))
            .Stretch(Body, (0, 1, 1), (0.3, 0.85, 1.15), (0.45, 1.2, 0.85), (0.9, 1, 1));
        var stop = Clip.Loop(names.signalLamp, 1.2)
            .Stretch(Body, (0, 1, 1), (0.6, 1.04, 0.96), (1.2, 1, 1))
            .Wave(Head, Channel.Angle, 6, cycles: 1)
            .Wave(Front, Channel.Angle, flying ? 20 : 4, cycles: 2);
        var steam = Clip.Once(names.windFan, 1.0)
            .Turn(All, (0, 0), (0.2, 20), (0.5, -20), (0.8, 10), (1.0, 0))
            .MoveY(All, (0, lift), (0.3, lift + 10, Ease.OutQuad), (1.0, lift, Ease.InQuad))
            .Wave(Front, Channel.Angle, 25, cycles: 3)
            .Wave(Back, Channel.Angle, 25, cycles: 3, phase: 0.5);
        var pause = Pause(eIndex, names.pause);

        List<Clip> clips = [move, damage, critical, explosion, attack, stop];
        foreach (var clip in (Clip[])[steam, pause])
            if (clips.TrueForAll(known => known.Name != clip.Name))
                clips.Add(clip);
        return rig.Skin("default").Playing([.. clips]).Mixing(0.08);
    }

    /// <summary>Feet, far arm, body, head and near arm, facing left; the armadillo's ball and the mole's heap wait hidden.</summary>
    private static Rig Creature(GarroMonster.E_Index eIndex, double lift)
    {
        var rig = Rig.Of($"garro/{SpritePrefix(eIndex)}_")
            .Bone(All, 0, lift)
            .Bone($"{All}/{Feet}", 0, -20, Feet, z: 4)
            .Bone($"{All}/{Body}", 0, 0, Body, z: 2)
            .Bone($"{Body}/{Back}", 10, 2, "arm_l", z: 3)
            .Bone($"{Body}/{Head}", -14, 12, Head, z: 1)
            .Bone($"{Body}/{Front}", -8, -2, "arm_r", z: 0);
        return eIndex switch
        {
            GARRO_MONSTER_ARMADILLO => rig.Bone($"{All}/{Ball}", 0, -4, "ball", z: -1, hidden: true),
            GARRO_MONSTER_MOLE => rig.Bone($"{All}/{Ball}", 0, -14, "mound", z: -1, hidden: true),
            _ => rig,
        };
    }

    /// <summary>A clockwork caterpillar: a head, three plates and a tail, each a part it can shed.</summary>
    private static Rig Train() =>
        Rig.Of("garro/parts_")
            .Bone(All)
            .Bone($"{All}/{Body}", 0, 0, "segment", z: 2)
            .Bone($"{All}/{Back}", 18, 0, "segment", z: 3)
            .Bone($"{All}/{Feet}", 34, 0, "tail", z: 4)
            .Bone($"{All}/{Front}", -16, 0, "segment", z: 1)
            .Bone($"{All}/{Head}", -30, 6, Head, z: 0);

    private static Clip Walk(GarroMonster.E_Index eIndex, string name, double step) =>
        eIndex switch
        {
            // Wings beat, and the bat bobs on them.
            GARRO_MONSTER_BAT => Clip.Loop(name, step)
                .Wave(Front, Channel.Angle, 30, cycles: 1)
                .Wave(Back, Channel.Angle, 30, cycles: 1)
                .Wave(All, Channel.Y, 4, cycles: 1, phase: 0.25)
                .Wave(Head, Channel.Angle, 4, cycles: 1),
            // Rolled up, the shell turns over and over.
            GARRO_MONSTER_ARMADILLO => Clip.Loop(name, step)
                .Show(Ball)
                .Hide(Body)
                .Hide(Feet)
                .Spin(Ball, 360)
                .Wave(All, Channel.Y, 2, cycles: 2),
            // Underground, only the heap of earth moves.
            GARRO_MONSTER_MOLE => Clip.Loop(name, step)
                .Show(Ball)
                .Hide(Body)
                .Hide(Feet)
                .Stretch(Ball, (0, 1, 1), (step / 2, 1.1, 0.85), (step, 1, 1))
                .Wave(Ball, Channel.Angle, 5, cycles: 2),
            // The plates ripple along the caterpillar.
            GARRO_MONSTER_PARTS => Clip.Loop(name, step)
                .Wave(Head, Channel.Y, 3, cycles: 1)
                .Wave(Front, Channel.Y, 3, cycles: 1, phase: 0.2)
                .Wave(Body, Channel.Y, 3, cycles: 1, phase: 0.4)
                .Wave(Back, Channel.Y, 3, cycles: 1, phase: 0.6)
                .Wave(Feet, Channel.Angle, 8, cycles: 1, phase: 0.8),
            _ => Clip.Loop(name, step)
                .Wave(Front, Channel.Angle, eIndex == GARRO_MONSTER_SPIDER ? 30 : 18, cycles: 1)
                .Wave(Back, Channel.Angle, eIndex == GARRO_MONSTER_SPIDER ? 30 : 18, cycles: 1, phase: 0.5)
                .Wave(Feet, Channel.X, eIndex == GARRO_MONSTER_SPIDER ? 3 : 2, cycles: 2)
                .Wave(Body, Channel.Y, eIndex == GARRO_MONSTER_STONE ? 3 : 2, cycles: 2)
                .Wave(Head, Channel.Angle, eIndex == GARRO_MONSTER_CROCODILE ? 6 : 3, cycles: 1),
        };

    private static Clip Pause(GarroMonster.E_Index eIndex, string name) =>
        eIndex switch
        {
            // It rears up and puffs its poison.
            GARRO_MONSTER_SPIDER => Clip.Once(name, 1.0)
                .Stretch(Body, (0, 1, 1), (0.3, 0.85, 1.2), (0.6, 1.2, 0.85), (1.0, 1, 1))
                .Turn(Head, (0, 0), (0.3, 20), (0.8, 20), (1.0, 0)),
            // It surfaces out of its heap and looks around.
            GARRO_MONSTER_MOLE => Clip.Once(name, 1.0)
                .Show(Ball, 0, 0.3)
                .MoveY(Body, (0, -30), (0.25, 0, Ease.OutBack))
                .Turn(Head, (0, 0), (0.4, 15), (0.7, -15), (1.0, 0)),
            // Unrolled, it stands and sniffs.
            _ => Clip.Once(name, 1.0)
                .Scale(Head, (0, 0.6), (0.2, 1, Ease.OutBack))
                .Wave(Head, Channel.Angle, 6, cycles: 2),
        };
}
