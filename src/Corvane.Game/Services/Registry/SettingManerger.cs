/*
 * Holds a scene's controllers and windows in public fields, so that objects find each other
 * without being passed around. The constructor takes only the interface layers; the other
 * references are assigned from outside afterwards. CallSinglton then makes one registry reachable
 * as setting.
 */
using Corvane.Game.Battle;
using Corvane.Game.Home;
using Corvane.Game.Story;
using Corvane.Game.Units;
using Corvane.Game.World;

namespace Corvane.Game.Services;

/// <summary>A scene's registry, through which its objects reach each other. The builder fills what the scene has.</summary>
public sealed partial class SettingManerger(InterfaceLayers layers) : Component
{
    public readonly InterfaceLayers layers = layers;

    /// <summary>
    /// The null! silences the compiler's warning only: this and the fields below are null until
    /// assigned, so a scene must fill what its code uses.
    /// </summary>
    public SoundController soundController = null!;
    public Curtain backSeet = null!;
    public PoolManerger Pool = null!;
    public ArarrtControoler ararrtControoler = null!;
    public YesNoButtonControoler yesNoButtonControoler = null!;
    public GameView gameView = null!;
    public TyutorealControoler tyutorealControoler = null!;
    public UnitTalkWindow unitTalkWindow = null!;

    /// <summary>0 for the player's side and the home map, 1 for the enemy's side.</summary>
    public LeaderTalkWindow[] leaderTalkWindow = [];

    /// <summary>
    /// The Demolish, Build, UpgradeTavern and SellAll dialogs reach their windows through this.
    /// </summary>
    public HomeControoler homeControoler = null!;
    public GroundControoler groundControoler = null!;
    public ADController aDController = null!;
    public MapObjDetealWindow mapObjDetealWindow = null!;
    public ChasseleDetealWindow chasseleDetealWindow = null!;
    public TecnorogyWindow tecnorogyWindow = null!;

    /// <summary>
    /// Needed by the UnequipAll and AutoEquip dialogs, and when AutoEquip is declined.
    /// </summary>
    public UnitListWindow unitListWindow = null!;
    public UnitDetealWindow unitDetealWindow = null!;
    public GetUnitDetealWindow getUnitDetealWindow = null!;
    public ItemKyoukaWindow itemKyoukaWindow = null!;

    public DungeonWindow dungeonWindow = null!;
    public GuildWarkWindow guildWarkWindow = null!;
    public GetItemWindow getItemWindow = null!;
    public TansakuResultWindow tansakuResultWindow = null!;

    public DungeonBattleControoler dungeonBattleControoler = null!;
    public BaseControoler baseControoler = null!;
    public EnemyBaseControoler enemyBaseControoler = null!;
    public SkillMaster skillMaster = null!;
}
