namespace OrvelSoft;

// The kinds, states and animations of a road monster.
public sealed partial class GarroMonster
{
    /// <summary>The kind; its goal type is the collect-goal member of the same name.</summary>
    public enum E_Index
    {
        NONE = 0,
        GARRO_MONSTER_BAT = 1,
        GARRO_MONSTER_SPIDER = 2,
        GARRO_MONSTER_CROCODILE = 3,
        GARRO_MONSTER_ARMADILLO = 4,
        GARRO_MONSTER_MOLE = 5,
        GARRO_MONSTER_STONE = 6,
        GARRO_MONSTER_PARTS = 7,
    }

    public enum E_State
    {
        NONE = 0,
        MOVE = 1,
        PAUSE_MOVE = 2,
        TELEPORT = 3,

        /// <summary>At the road's end, attacking.</summary>
        ATTACK_NUBB = 4,
        SIGNAL_LAMP = 5,
        STOP_SKILL = 6,
        DIE = 7,

        /// <summary>A pause fell due while it teleported.</summary>
        WAIT_FOR_SKILL_BY_TELEPORT = 8,

        /// <summary>Marked by the cross item.</summary>
        WAIT_FOR_DAMAGE_BY_ITEM = 9,
    }

    public enum E_AnimationType
    {
        NONE = 0,
        ATTACK_GARRO = 1,
        DAMAGE_BY_SPECIAL = 2,
        DAMAGE = 3,
        EXPLOSION = 4,
        EXPLOSION_MISS = 5,
        PAUSE_MOVE = 6,
        MOVE = 7,
        WIND_FAN = 8,
        SIGNAL_LAMP = 9,
        STOP_SKILL = 10,
    }

    public enum E_TeleportState
    {
        NONE = 0,
        ENTER = 1,
        EXIT = 2,
    }

    /// <summary>The sound of a hit on each kind, by kind.</summary>
    public static string DamageSound(E_Index eIndex) =>
        eIndex switch
        {
            E_Index.GARRO_MONSTER_BAT => SoundFileName.bat_hit,
            E_Index.GARRO_MONSTER_SPIDER => SoundFileName.spider_hit,
            E_Index.GARRO_MONSTER_ARMADILLO => SoundFileName.armadillo_hit,
            E_Index.GARRO_MONSTER_MOLE => SoundFileName.mole_hit,
            _ => SoundFileName.crocodile_hit,
        };
}

/// <summary>The eight clip names of a kind's body.</summary>
public struct GarroMonsterAniName
{
    public string attackGarro;
    public string damageBySpecial;
    public string damage;
    public string explosion;
    public string pause;
    public string move;
    public string windFan;
    public string signalLamp;

    /// <summary>The names of the kind; a kind outside 1 to 7 keeps <paramref name="current"/>.</summary>
    public static GarroMonsterAniName Of(GarroMonster.E_Index eIndex, GarroMonsterAniName current)
    {
        var (prefix, pause, windFan) = eIndex switch
        {
            GarroMonster.E_Index.GARRO_MONSTER_BAT => ("Bat", "Move", "Steam"),
            GarroMonster.E_Index.GARRO_MONSTER_SPIDER => ("Spider", "Skill", "Steam"),
            GarroMonster.E_Index.GARRO_MONSTER_CROCODILE => ("Crocodile", "Move", "Steam"),
            GarroMonster.E_Index.GARRO_MONSTER_ARMADILLO or GarroMonster.E_Index.GARRO_MONSTER_PARTS => (
                "Armadillo",
                "Idle",
                "Steam"
            ),
            GarroMonster.E_Index.GARRO_MONSTER_MOLE => ("Mole", "Skill", "Steam"),
            GarroMonster.E_Index.GARRO_MONSTER_STONE => ("Golem", "Move", "Stop"),
            _ => ("", "", ""),
        };
        if (prefix == "")
            return current;

        return new()
        {
            attackGarro = $"{prefix}_Attack",
            damageBySpecial = $"{prefix}_Critical",
            damage = $"{prefix}_Damage",
            explosion = $"{prefix}_Explosion",
            pause = $"{prefix}_{pause}",
            move = $"{prefix}_Move",
            windFan = $"{prefix}_{windFan}",
            signalLamp = $"{prefix}_Stop",
        };
    }
}
