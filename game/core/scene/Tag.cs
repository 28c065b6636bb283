/*
 * Names the tag strings and groups them into the categories that game rules ask about. An entity
 * is judged by a single tag, so a category is a list of tags, and one tag may belong to several
 * categories. The tests read only the tag they are given and keep no state; SetBossBox5Crusher is
 * the one method that changes an entity. A new box tag has to be weighed against each list below,
 * because a tag missing from a list simply fails that test.
 */
namespace Kobbler.Game;

/// <summary>The tags that level objects carry, and the tests by which one object recognises another.</summary>
public static class Tag
{
    /// <summary>
    /// The comparisons are exact and case-sensitive, so an entity tagged "player" would not pass as
    /// the player.
    /// </summary>
    public const string PLAYER = "Player";
    public const string WATER = "Water";
    public const string FALL = "Fall";
    public const string FALLUP = "FallUp";
    public const string STAR = "Star";
    public const string LADDER = "Ladder";
    public const string HAMMERPRESS = "HammerPress";
    public const string THORNLINE = "ThornLine";
    public const string ROLLBOX = "RollBox";
    public const string ROLLBOXSPAWNED = "RollBoxSpawned";
    public const string TARANBOX = "TaranBox";
    public const string NINJABOX = "NinjaBox";
    public const string NINJABOXSPAWNED = "NinjaBoxSpawned";
    public const string BOMBBOX = "BombBox";
    public const string ALIENBOX = "AlienBox";
    public const string BOOMBOX = "BoomBox";
    public const string BOSSBOX1 = "BossBox1";
    public const string BOSSBOX2 = "BossBox2";
    public const string BOSSBOX3 = "BossBox3";
    public const string BOSSBOX4 = "BossBox4";
    public const string BOSSBOX5 = "BossBox5";
    public const string BOSSBOX5CRUSHER = "BossBox5Crusher";
    public const string NOTCRUSHER = "NotCrusher";
    public const string NOTSPLASHER = "NotSplasher";
    public const string BEAM = "Beam";
    public const string BOOMTHORN = "BoomThorn";
    public const string AFRAIDEFFECTOR = "AfraidEffector";
    public const string CONVEYOREFFECTOR = "ConveyorEffector";
    public const string PLAYERJUMPDISABLER = "PlayerJumpDisabler";
    public const string PLAYERJUMPHELPDISABLER = "PlayerJumpHelpDisabler";

    public static bool IsPlayer(Entity entity) => entity.Tag == PLAYER;

    public static bool IsWater(Entity entity) => entity.Tag == WATER;

    public static bool IsFall(Entity entity) => entity.Tag == FALL;

    public static bool IsFallUp(Entity entity) => entity.Tag == FALLUP;

    public static bool IsStar(Entity entity) => entity.Tag == STAR;

    public static bool IsLadder(Entity entity) => entity.Tag == LADDER;

    public static bool IsNotSplasher(Entity entity) => entity.Tag == NOTSPLASHER;

    public static bool IsBeam(Entity entity) => entity.Tag == BEAM;

    public static bool IsBoomThorn(Entity entity) => entity.Tag == BOOMTHORN;

    public static bool IsAfraidEffector(Entity entity) => entity.Tag == AFRAIDEFFECTOR;

    public static bool IsConveyorEffector(Entity entity) => entity.Tag == CONVEYOREFFECTOR;

    public static bool IsPlayerJumpDisabler(Entity entity) => entity.Tag == PLAYERJUMPDISABLER;

    public static bool IsPlayerJumpHelpDisabler(Entity entity) => entity.Tag == PLAYERJUMPHELPDISABLER;

    public static bool IsHammerPress(Entity entity) => entity.Tag == HAMMERPRESS;

    public static bool IsThornLine(Entity entity) => entity.Tag == THORNLINE;

    /// <summary>
    /// Uses the same tag as IsBoomThorn, so a change to that test changes this one too.
    /// </summary>
    public static bool IsNotJumper(Entity entity) => IsBoomThorn(entity);

    /// <summary>
    /// Adds the alien and boom boxes to the kickable ones. These two are therefore enemies for
    /// which IsKickableEnemy is false.
    /// </summary>
    public static bool IsEnemy(Entity entity) => IsKickableEnemy(entity.Tag) || entity.Tag is ALIENBOX or BOOMBOX;

    /// <summary>
    /// The roll boxes, the taran box and BOSSBOX5CRUSHER are left out, so the answer for them is
    /// false although they are enemies.
    /// </summary>
    public static bool IsNotCrusher(Entity entity) =>
        entity.Tag is NOTCRUSHER or PLAYER or NINJABOX or NINJABOXSPAWNED or BOMBBOX or ALIENBOX or BOOMBOX
            or BOSSBOX1 or BOSSBOX2 or BOSSBOX3 or BOSSBOX4 or BOSSBOX5;

    /// <summary>Counts towards the enemy totals; spawned boxes and bosses do not.</summary>
    public static bool IsAchievementEnemy(string tag) => tag is ROLLBOX or TARANBOX or NINJABOX or BOMBBOX or ALIENBOX or BOOMBOX;

    /// <summary>
    /// Wider than IsAchievementEnemy in taking spawned boxes and bosses, and narrower in leaving
    /// out the alien and boom boxes.
    /// </summary>
    public static bool IsKickableEnemy(string tag) =>
        tag is ROLLBOX or ROLLBOXSPAWNED or TARANBOX or NINJABOX or NINJABOXSPAWNED or BOMBBOX
            or BOSSBOX1 or BOSSBOX2 or BOSSBOX3 or BOSSBOX4 or BOSSBOX5 or BOSSBOX5CRUSHER;

    public static bool IsStar(string tag) => tag == STAR;

    public static bool IsBombBox(string tag) => tag == BOMBBOX;

    public static bool IsAlienBox(string tag) => tag == ALIENBOX;

    public static bool IsBoomBox(string tag) => tag == BOOMBOX;

    /// <summary>
    /// Accepts both tags of the fifth boss, so it is still recognised after SetBossBox5Crusher.
    /// </summary>
    public static bool IsBossBox5(string tag) => tag is BOSSBOX5 or BOSSBOX5CRUSHER;

    /// <summary>
    /// Replaces the entity's former tag. For the fifth boss this turns IsNotCrusher from true to
    /// false, while IsEnemy and IsKickableEnemy stay true.
    /// </summary>
    public static void SetBossBox5Crusher(Entity entity) => entity.Tag = BOSSBOX5CRUSHER;
}
