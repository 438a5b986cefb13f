using Corvane.Game.Story;

namespace Corvane.Game.World;

/// <summary>A stage on the world map: its landmark, and over that the button with its name and state.</summary>
public sealed class StageIcon : Button
{
    private const float ButtonWidth = 250, ButtonHeight = 270;

    /// <summary>How far the button's middle lies above the landmark's foot.</summary>
    private const float Rise = 50;

    private static readonly Color LockedTint = Color.Hex("#D2D2E0");

    private readonly int stage;
    private readonly Image clearMarkSprite;
    private readonly Label mapName;
    private readonly Flex namePlate;
    private readonly Image nextMark;

    public StageIcon(int stage, Action onTap) : base(onTap)
    {
        this.stage = stage;
        Landmark = new Image(Art.Get($"world/stage-{stage}")).Fitted(Fit.Pivot).OnSpot(GameData.StageSpots, stage);
        namePlate = Add(Row(Picture(null, 46).As(out clearMarkSprite), Text("", Label.SmallestSize).As(out mapName))
            .Spaced(6).Padded(14, 8, 22, 10).Floating(Align.Centre, Align.End));
        // The pin stands above the button, and a press on it is a press on its stage.
        nextMark = Add(Picture(Art.Get("world/marker"), 130).Floating(Align.Centre, Align.Start).At(0, 120).Doing(new Bob(22))
            .Blocking().Named("Pin"));
        this.Named($"Stage {stage}").Sized(ButtonWidth, ButtonHeight).OnSpot(GameData.StageSpots, stage, Rise)
            .PointedAt(IsHinted);
    }

    /// <summary>It belongs to the landscape, and so stays in view on the exploration tab.</summary>
    public Image Landmark { get; }

    public void Show(bool revealed)
    {
        SetActive(revealed);
        Landmark.SetActive(revealed);
        var next = GetState.StageNum;
        Enabled = stage <= next;
        nextMark.SetActive(stage == next);
        clearMarkSprite.Sprite = Pictures.Icon(stage < next ? "check" : stage == next ? "battle" : "lock");
        namePlate.Skin = stage == next ? Skins.Plate : Skins.Pill;
        mapName.Text = GameData.MapName[stage, GlobalParam.langage];
        mapName.Color = stage < next ? Color.White : stage == next ? Palette.GoldText : Palette.SoftText;
        Landmark.Color = Enabled ? Color.White : LockedTint;
    }

    public void PopUp()
    {
        Show(revealed: true);
        new Tween(this, 0.4f, t => Scale = Landmark.Scale = new Vector2(t)).Eased(Ease.OutBack).Restart();
    }

    /// <summary>The hand leads to the next stage, or to the last one won when the lesson is about replaying.</summary>
    private bool IsHinted()
    {
        var tutorial = setting.tyutorealControoler;
        var mission = tutorial.tyutorealMissionPlate.tmpID;
        var wanted = tutorial.tyutorealHand[HomeHint.Stage].ActiveSelf
            || (mission == Mission.GoToBattle && !Progress.IsCounted(mission));
        return wanted && stage == Math.Max(0, GetState.StageNum - (mission == Mission.WildBattle ? 1 : 0));
    }
}
