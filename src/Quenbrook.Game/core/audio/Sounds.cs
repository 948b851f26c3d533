/*
 * Builds the catalogue of effect clips once, when the type is initialised, so that callers share
 * the same clip objects. A caller hands a field to SoundBase, which can limit how often one clip
 * name starts and looks up a volume by the clip itself; a clip without an entry in
 * SoundTables.clipVols plays at volume 1. SoundTables also ties some clips to goals and to the
 * layers of squares, so a change to such a field here is heard there too. Numbered variants are
 * arrays filled by Series.
 */
using System.Collections.Immutable;

namespace Quenbrook;

/// <summary>Every sound effect, played through <see cref="SoundBase"/>. Each recipe's first line says its purpose.</summary>
internal static class Sounds
{
    // Controls and popups
    public static readonly AudioClip click = AudioClip.Effect("click");
    /// <summary>
    /// Index 0 is "swish-1" and index 1 is "swish-2"; any other index throws, so a caller has to
    /// choose within the length.
    /// </summary>
    public static readonly ImmutableArray<AudioClip> swish = Series("swish", 2);
    public static readonly AudioClip popupOpen = AudioClip.Effect("popup-open");
    public static readonly AudioClip popupClose = AudioClip.Effect("popup-close");
    public static readonly AudioClip rushClick = AudioClip.Effect("rush-click");
    public static readonly AudioClip candyClick = AudioClip.Effect("candy-click");
    public static readonly AudioClip orderPanelClick = AudioClip.Effect("panel-click");
    public static readonly AudioClip loadingStrip = AudioClip.Effect("loading-strip");
    public static readonly AudioClip toast = AudioClip.Effect("toast");
    public static readonly AudioClip tick = AudioClip.Effect("tick");
    public static readonly AudioClip logo = AudioClip.Effect("logo");
    public static readonly AudioClip otter = AudioClip.Effect("otter");
    public static readonly AudioClip chatSend = AudioClip.Effect("chat-send");
    public static readonly AudioClip chatReceive = AudioClip.Effect("chat-receive");

    // Swaps, matches and falls
    public static readonly AudioClip move = AudioClip.Effect("move");
    public static readonly AudioClip consume = AudioClip.Effect("consume");
    public static readonly AudioClip wrongMatch = AudioClip.Effect("wrong-match");
    public static readonly AudioClip hitPartition = AudioClip.Effect("hit-partition");
    /// <summary>
    /// PlayComboSound takes the combo modulo the length, with a negative combo counted as 0: combo
    /// 0 gives "match-1", 9 gives "match-10" and 10 starts again at "match-1". The length can
    /// change without touching that method, but an empty array would make the modulo divide by
    /// zero.
    /// </summary>
    public static readonly ImmutableArray<AudioClip> comboSnds = Series("match", 10);
    /// <summary>
    /// Turned down to 0.8 by SoundTables.clipVols. The volume is found through this clip object, so
    /// an explosion played from a different clip would need an entry of its own.
    /// </summary>
    public static readonly AudioClip explosion = AudioClip.Effect("explosion");
    public static readonly ImmutableArray<AudioClip> drop = Series("drop", 4);
    public static readonly AudioClip noMatch = AudioClip.Effect("no-match");
    public static readonly AudioClip shuffleJump = AudioClip.Effect("shuffle-jump");
    public static readonly AudioClip shuffleLand = AudioClip.Effect("shuffle-land");
    public static readonly AudioClip hint = AudioClip.Effect("hint");
    public static readonly ImmutableArray<AudioClip> praise = Series("praise", 5);

    // Specials
    public static readonly AudioClip appearStipedColorRainbow = AudioClip.Effect("appear-striped");
    public static readonly AudioClip appearExplosive = AudioClip.Effect("appear-explosive");
    public static readonly AudioClip strippedExplosion = AudioClip.Effect("striped-explosion");
    public static readonly AudioClip destroyExplosive = AudioClip.Effect("destroy-explosive");
    public static readonly AudioClip destroyFirecracker = AudioClip.Effect("destroy-firecracker");
    public static readonly AudioClip destroyTNT = AudioClip.Effect("destroy-tnt");
    public static readonly AudioClip rainbowLoop = AudioClip.Effect("rainbow-loop");
    /// <summary>
    /// Also played at 0.8 of the effects volume, through its entry in SoundTables.clipVols.
    /// </summary>
    public static readonly AudioClip rainbowRay = AudioClip.Effect("rainbow-ray");
    public static readonly AudioClip rainbowExplosion = AudioClip.Effect("rainbow-explosion");
    public static readonly AudioClip rainbowItem = AudioClip.Effect("rainbow-item");

    // Combinations of specials
    public static readonly AudioClip CmbFirecrackerFirecracker = AudioClip.Effect("combo-firecracker-firecracker");
    public static readonly AudioClip CmbFirecrackerStriped = AudioClip.Effect("combo-firecracker-striped");
    public static readonly AudioClip CmbExplosiveFirecracker = AudioClip.Effect("combo-explosive-firecracker");
    public static readonly AudioClip CmbExplosiveStriped = AudioClip.Effect("combo-explosive-striped");
    public static readonly AudioClip CmbExplosiveExplosive = AudioClip.Effect("combo-explosive-explosive");
    /// <summary>
    /// Has the lowest factor in SoundTables.clipVols, 0.7.
    /// </summary>
    public static readonly AudioClip CmbRainbowRainbow = AudioClip.Effect("combo-rainbow-rainbow");

    // Board elements
    public static readonly AudioClip block_destroy = AudioClip.Effect("block-destroy");
    /// <summary>
    /// The sound of layer index 1 of BLOCK and DOUBLEBLOCK squares, while index 0 plays
    /// block_destroy. An index of 2 or more finds no clip, and PlayOneShot then stays silent
    /// instead of failing.
    /// </summary>
    public static readonly AudioClip mossHit = AudioClip.Effect("moss-hit");
    /// <summary>
    /// Fills layer indexes 1 to 5 of WIREBLOCK in SoundTables, so a cage sounds the same at each
    /// hit until the lowest layer goes.
    /// </summary>
    public static readonly AudioClip cageHit = AudioClip.Effect("cage-hit");
    /// <summary>
    /// Stands first in the WIREBLOCK list because layer index 0 is the last layer to go: the break
    /// is heard at the end, after the hits.
    /// </summary>
    public static readonly AudioClip cageBreak = AudioClip.Effect("cage-break");
    public static readonly AudioClip thrive = AudioClip.Effect("thrive");
    public static readonly AudioClip partitionBreak = AudioClip.Effect("partition-break");
    public static readonly AudioClip conveyorStep = AudioClip.Effect("conveyor-step");
    public static readonly AudioClip portal = AudioClip.Effect("portal");
    public static readonly AudioClip obstacleCleared = AudioClip.Effect("obstacle-cleared");
    public static readonly AudioClip generatorSpawn = AudioClip.Effect("generator-spawn");
    public static readonly AudioClip generatorLand = AudioClip.Effect("generator-land");
    public static readonly AudioClip hiddenFound = AudioClip.Effect("hidden-found");
    public static readonly AudioClip bonusCollected = AudioClip.Effect("bonus-collected");
    public static readonly AudioClip meteor = AudioClip.Effect("meteor");

    // Hits by material, for obstacles and layered specials
    public static readonly AudioClip woodHit = AudioClip.Effect("wood-hit");
    /// <summary>
    /// Layer index 0 of SOLIDBLOCK, the final break. Indexes 1 and 2 play woodHit, and 3 to 6 play
    /// metalHit, so a block with many layers sounds of metal first and of wood later.
    /// </summary>
    public static readonly AudioClip woodBreak = AudioClip.Effect("wood-break");
    public static readonly AudioClip stoneHit = AudioClip.Effect("stone-hit");
    public static readonly AudioClip leafHit = AudioClip.Effect("leaf-hit");
    public static readonly AudioClip leafBreak = AudioClip.Effect("leaf-break");
    public static readonly AudioClip glassHit = AudioClip.Effect("glass-hit");
    public static readonly AudioClip glassBreak = AudioClip.Effect("glass-break");
    public static readonly AudioClip softHit = AudioClip.Effect("soft-hit");
    /// <summary>
    /// Listed three times for THRIVING, so layer indexes 0 to 2 sound alike. Plays for squares
    /// allow one start of a clip name in a tenth of a second of game time, so several squares
    /// destroyed together are heard as one.
    /// </summary>
    public static readonly AudioClip softBreak = AudioClip.Effect("soft-break");
    /// <summary>
    /// Covers the upper layers of SOLIDBLOCK, indexes 3 to 6; index 7 would be silent.
    /// </summary>
    public static readonly AudioClip metalHit = AudioClip.Effect("metal-hit");
    public static readonly AudioClip splash = AudioClip.Effect("splash");
    public static readonly AudioClip chirp = AudioClip.Effect("chirp");
    public static readonly AudioClip buzz = AudioClip.Effect("buzz");

    // Goals and the course of a level
    public static readonly AudioClip levelStartTimed = AudioClip.Effect("level-start-timed");
    /// <summary>
    /// Heard for the goals ITEM1 to ITEM6. SoundTables picks them by a range of enum values, so
    /// reordering TargetType can change which goals get this sound.
    /// </summary>
    public static readonly AudioClip goalPiece = AudioClip.Effect("goal-piece");
    /// <summary>
    /// Heard for goals from SOLID_BLOCK to THRIVING in enum order, except those that an earlier
    /// case of the switch in SoundTables has already taken.
    /// </summary>
    public static readonly AudioClip goalBlock = AudioClip.Effect("goal-block");
    /// <summary>
    /// The fallback for goals that no other case in SoundTables names, so a newly added TargetType
    /// gets this sound unless its value falls in one of the ranges. NONE and SCORE are left out and
    /// stay silent.
    /// </summary>
    public static readonly AudioClip goalSpecial = AudioClip.Effect("goal-special");
    /// <summary>
    /// Shared by INGREDIENT1, INGREDIENT2 and HIDDEN_OBJECT.
    /// </summary>
    public static readonly AudioClip goalIngredient = AudioClip.Effect("goal-ingredient");
    public static readonly AudioClip targetCompleted = AudioClip.Effect("target-completed");
    public static readonly AudioClip getStarIngr = AudioClip.Effect("score-star");
    public static readonly AudioClip alert = AudioClip.Effect("alert");
    public static readonly AudioClip timeOut = AudioClip.Effect("time-out");
    public static readonly AudioClip extraMoves = AudioClip.Effect("extra-moves");
    public static readonly AudioClip levelCompleted = AudioClip.Effect("level-completed");
    public static readonly AudioClip coinVFXRay = AudioClip.Effect("coin-ray");
    public static readonly AudioClip collectCoin = AudioClip.Effect("collect-coin");
    /// <summary>
    /// An array although it holds just "complete-1", so adding a variant means raising the count
    /// and supplying the clip, with the field's type unchanged.
    /// </summary>
    public static readonly ImmutableArray<AudioClip> complete = Series("complete", 1);
    /// <summary>
    /// Numbered from 1 in the clip names but from 0 in code: the third star's clip, "star-3", is at
    /// index 2.
    /// </summary>
    public static readonly ImmutableArray<AudioClip> star = Series("star", 3);
    public static readonly ImmutableArray<AudioClip> gameOver = Series("game-over", 2);
    public static readonly AudioClip fireWorks = AudioClip.Effect("fireworks");

    // Boosters
    public static readonly AudioClip preLevelBoosterSelectSnd = AudioClip.Effect("boost-select");
    public static readonly AudioClip boostActivate = AudioClip.Effect("boost-activate");
    public static readonly AudioClip boostDeactivate = AudioClip.Effect("boost-deactivate");
    public static readonly AudioClip boostRainbow = AudioClip.Effect("boost-rainbow");
    public static readonly AudioClip boostColorReplace = AudioClip.Effect("boost-color-replace");
    public static readonly AudioClip boostHand = AudioClip.Effect("boost-hand");
    public static readonly AudioClip boostShovel = AudioClip.Effect("boost-shovel");
    public static readonly AudioClip boostSweep = AudioClip.Effect("boost-sweep");
    public static readonly AudioClip planeFly = AudioClip.Effect("plane-fly");
    public static readonly AudioClip planeDrop = AudioClip.Effect("plane-drop");

    // Rewards
    public static readonly AudioClip cash = AudioClip.Effect("cash");
    public static readonly AudioClip coinCollected = AudioClip.Effect("coin-collected");
    public static readonly AudioClip gemCollected = AudioClip.Effect("gem-collected");
    public static readonly AudioClip cardsCollected = AudioClip.Effect("cards-collected");
    public static readonly AudioClip rewardAppear = AudioClip.Effect("reward-appear");
    public static readonly AudioClip giftBoxShake = AudioClip.Effect("gift-box-shake");
    public static readonly AudioClip giftBoxFall = AudioClip.Effect("gift-box-fall");
    public static readonly AudioClip giftBoxOpen = AudioClip.Effect("gift-box-open");
    public static readonly ImmutableArray<AudioClip> starBoxCollect = Series("star-box-collect", 3);
    public static readonly AudioClip StarBoxRewardBg = AudioClip.Effect("star-box-reward");
    public static readonly AudioClip LevelRewardBg = AudioClip.Effect("level-reward");
    public static readonly AudioClip FactoryLevelUpBg = AudioClip.Effect("level-up");
    public static readonly AudioClip goldenCandyAchieved = AudioClip.Effect("golden-prize");
    public static readonly AudioClip lifeGained = AudioClip.Effect("life-gained");

    // The map and events
    public static readonly AudioClip pathUnlock = AudioClip.Effect("path-unlock");
    public static readonly AudioClip lockOpen = AudioClip.Effect("lock-open");
    public static readonly AudioClip NodeUnlock = AudioClip.Effect("node-unlock");
    public static readonly AudioClip BalloonPop = AudioClip.Effect("balloon-pop");
    public static readonly AudioClip thunderSFX = AudioClip.Effect("thunder");
    public static readonly AudioClip construction = AudioClip.Effect("construction");
    public static readonly AudioClip craftingInit = AudioClip.Effect("crafting-init");
    public static readonly AudioClip craftCollection = AudioClip.Effect("craft-collection");
    public static readonly AudioClip truckAppear = AudioClip.Effect("truck-appear");
    public static readonly AudioClip truckDisappear = AudioClip.Effect("truck-disappear");
    public static readonly AudioClip truckHonk = AudioClip.Effect("truck-honk");
    public static readonly AudioClip truckBoxLanded = AudioClip.Effect("truck-box-landed");

    /// <summary>
    /// Makes the clips "name-1" up to "name-count" in that order, so the clip at index i carries
    /// the number i + 1: Series("drop", 4) holds "drop-1" to "drop-4". A count of 0 gives an empty
    /// array, and a negative one throws. It runs inside the field initialisers, where an exception
    /// would make the whole class unusable, and it should not read fields of this class, since
    /// those declared further down are still null then.
    /// </summary>
    private static ImmutableArray<AudioClip> Series(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => AudioClip.Effect($"{name}-{number}"))];
}
