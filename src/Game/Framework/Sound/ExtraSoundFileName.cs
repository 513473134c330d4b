// Written by the content build's "names" command from the sounds' recipes; edit those, then run it again.
namespace OrvelSoft;

/// <summary>The sounds that the game plays beyond <see cref="SoundFileName"/> and <see cref="BGMFileName"/>.</summary>
public static class ExtraSoundFileName
{
    /// <summary>
    /// Through nameof the value is the identifier itself, here "zav_pop1", so renaming a constant
    /// also changes the key that a player looks up.
    /// </summary>
    public const string zav_pop1 = nameof(zav_pop1);
    public const string zav_pop2 = nameof(zav_pop2);
    public const string zav_pop3 = nameof(zav_pop3);
    public const string zav_pop4 = nameof(zav_pop4);
    public const string zav_pop5 = nameof(zav_pop5);
    public const string zav_pop6 = nameof(zav_pop6);
    public const string zav_pop7 = nameof(zav_pop7);
    /// <summary>
    /// Each name has its own restart guard in OVEffectPlayer: zav_pop7 and zav_pop8 can start
    /// within the same 0.1 seconds, but a second zav_pop8 in that time is dropped.
    /// </summary>
    public const string zav_pop8 = nameof(zav_pop8);
    public const string item_hammer = nameof(item_hammer);
    public const string item_lightening = nameof(item_lightening);
    public const string item_egg = nameof(item_egg);
    /// <summary>
    /// Players find names in a dictionary with the default string comparison, so the case and every
    /// underscore must match the sound list exactly.
    /// </summary>
    public const string garro_monster_die = nameof(garro_monster_die);
    public const string garro_parts_die = nameof(garro_parts_die);
    public const string garro_golem_die = nameof(garro_golem_die);
    public const string garro_monster_attack = nameof(garro_monster_attack);
    public const string garro_golem_hit = nameof(garro_golem_hit);
    public const string garro_teleport_in = nameof(garro_teleport_in);
    public const string garro_teleport_out = nameof(garro_teleport_out);
    public const string garro_miss = nameof(garro_miss);
    public const string garro_mole_dig = nameof(garro_mole_dig);
    public const string garro_thorn_down = nameof(garro_thorn_down);
    public const string garro_tower_double = nameof(garro_tower_double);
    public const string garro_wave_start = nameof(garro_wave_start);
    /// <summary>
    /// The first of these three has no digit, so a name built as "trell_step" plus a number works
    /// for 2 and 3 but not for 1.
    /// </summary>
    public const string trell_step = nameof(trell_step);
    public const string trell_step2 = nameof(trell_step2);
    public const string trell_step3 = nameof(trell_step3);
    public const string trell_box_break = nameof(trell_box_break);
    public const string trell_fence_on = nameof(trell_fence_on);
    public const string trell_fence_off = nameof(trell_fence_off);
    public const string trell_teleport = nameof(trell_teleport);
    public const string trell_fire_burn = nameof(trell_fire_burn);
    public const string trell_guide = nameof(trell_guide);
    public const string trell_arrive = nameof(trell_arrive);
    /// <summary>
    /// A constant here doesn't make a sound playable: the effect must also be listed with a clip in
    /// the group whose player is asked, or Play only logs and returns.
    /// </summary>
    public const string volcano_erupt = nameof(volcano_erupt);
    public const string volcano_extinguish = nameof(volcano_extinguish);
    public const string honey_get = nameof(honey_get);
    public const string lucky_get = nameof(lucky_get);
    public const string lucky_light = nameof(lucky_light);
    public const string unlucky_get = nameof(unlucky_get);
    public const string unlucky_light = nameof(unlucky_light);
    public const string ice_creating = nameof(ice_creating);
    public const string disturb_box = nameof(disturb_box);
    public const string sabbo_stone_break = nameof(sabbo_stone_break);
    public const string dollmuge_hit = nameof(dollmuge_hit);
    public const string dollmuge_die = nameof(dollmuge_die);
    public const string kemble_pyramid_break = nameof(kemble_pyramid_break);
    public const string kemble_cloud_clear = nameof(kemble_cloud_clear);
    public const string zav_food = nameof(zav_food);
    public const string zav_obstacle = nameof(zav_obstacle);
    /// <summary>
    /// The numbers run from 1 to 4 without a gap; a name built from a number outside that range has
    /// no constant here.
    /// </summary>
    public const string zav_speed1 = nameof(zav_speed1);
    public const string zav_speed2 = nameof(zav_speed2);
    public const string zav_speed3 = nameof(zav_speed3);
    public const string zav_speed4 = nameof(zav_speed4);
    /// <summary>
    /// Only 1, 3 and 5 exist, so a name built from a running count would miss at 2 and 4.
    /// </summary>
    public const string praise1 = nameof(praise1);
    public const string praise3 = nameof(praise3);
    public const string praise5 = nameof(praise5);
    public const string alphabet_fly = nameof(alphabet_fly);
    public const string alphabet_explode = nameof(alphabet_explode);
    /// <summary>
    /// Effects and music are kept in separate dictionaries, so asking the music player for an
    /// effect's name finds nothing unless the music entry lists it too.
    /// </summary>
    public const string fever_start = nameof(fever_start);
}
