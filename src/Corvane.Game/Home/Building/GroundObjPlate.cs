/*
 * Shows one facility as a card and leads the player towards building it. The constructor lays the
 * card out once; ShowPlate must then run to set its fading and the tutorial hand, and again
 * whenever progress changes. The card and its build button share one handler, which checks
 * progress and materials and then only opens a yes/no dialog.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

/// <summary>One facility in the build list.</summary>
public sealed class GroundObjPlate : Component
{
    /// <summary>The technology facility, which the tutorial has the player build first.</summary>
    public const int SmallAcademy = 73;

    /// <summary>The materials that the player must hold to build. They are not paid.</summary>
    public int needNum;

    private readonly int mapID;
    /// <summary>
    /// The build button holds a lambda over this field, not its value, so ShowPlate can change it
    /// after the card is laid out.
    /// </summary>
    private bool tyutorealHand;

    public GroundObjPlate(int facility)
    {
        mapID = facility;
        Node = Tappable($"Facility {facility}", Button, Row(
            FacilityTile(facility, 196),
            Column(
                Text(LocaraizeText.MapObjName(facility), 48).Tinted(Palette.GoldText).Left(),
                Note(Description(facility)).Wrapping().Left()).Spaced(4).Growing(),
            IconButton($"About {facility}", "info", infoButton),
            IconButton($"Build {facility}", "build", Button, Palette.Go).Wide(160).PointedAt(() => tyutorealHand)).Filling())
            .Skinned(Skins.Card).Padded(14, 14, 26, 14);
    }

    /// <summary>
    /// Any class other than food, materials and gold falls through to the technology text.
    /// </summary>
    public static string Description(int facility) => Ui.Text(KindOf(facility) switch
    {
        UnitClass.Food => Ui.FoodFacilityInfo,
        UnitClass.Materials => Ui.MaterialFacilityInfo,
        UnitClass.Gold => Ui.GoldFacilityInfo,
        _ => Ui.TechnologyFacilityInfo,
    });

    /// <summary>The building on a lawn, with the mark of the class that works in it.</summary>
    public static Box FacilityTile(int facility, float size) => Stack(
        Picture(Pictures.Facility[facility], size),
        Picture(Pictures.ClassMark[KindOf(facility)], size * 0.28f).Floating(Align.Start, Align.Start).At(-4, 4))
        .Skinned(Skins.Tile).Tinted(Palette.Grass).Sized(size, size);

    public void ShowPlate()
    {
        Node.Alpha = IsTaught ? 1 : 0.5f;
        // The hand has two causes: facility 73 until the research building is counted, or, while a
        // new facility is asked for, a plate whose worker class equals what CheckNewbuild returns.
        tyutorealHand = (!Progress.IsCounted(Mission.BuildResearch) && mapID == SmallAcademy)
            || (Missions.IsAsked(Mission.BuildNewFacility) && setting.tyutorealControoler.CheckNewbuild() == KindOf(mapID));
    }

    private bool IsTaught => mapID == SmallAcademy || Progress.IsCounted(Mission.BuildResearch);

    private static int KindOf(int facility) => GameData.GroundOnjData[facility, FacilityCol.WorkerClass];

    private void Button()
    {
        // Until the research building is counted, a tap on any facility but 73 ends here, with no
        // toast.
        if (!IsTaught)
        {
            return;
        }
        // Holding exactly needNum is enough.
        if (GetState.GetHaveItemNum(Item.Materials) < needNum)
        {
            setting.ararrtControoler.ShowArrart(Toast.NotEnoughResources);
            return;
        }
        setting.homeControoler.OpenYesNoWindow(Dialog.Build, mapID, 0);
    }

    private void infoButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        setting.mapObjDetealWindow.ShowWindow(mapID);
    }
}
