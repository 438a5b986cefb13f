/*
 * Judges a running game by its global state: the stored save, the slots and gear read through
 * GetState, and a Glance at the screen. Check looks again and again; a complaint about state or
 * save throws at once, while one about the screen counts only if it is still there when the wait
 * is over. The state checks run in a fixed order and stop at the first complaint, so a later fault
 * can hide behind an earlier one. CheckPicture stands apart and judges a drawn frame.
 */
using Corvane.Game.World;

namespace Corvane.Dev.Judging;

/// <summary>What must hold whatever the player does. Each check gives its first complaint, or null.</summary>
public static class Invariants
{
    /// <summary>Longer than any banner, curtain or show that the player has to sit through.</summary>
    private const double LongestWait = 30;

    private static readonly int[] Units = [.. Saves.OwnableUnits];

    /// <summary>Lets time pass if the screen is on its way somewhere.</summary>
    /// <exception cref="DriverException">An invariant is broken.</exception>
    public static Driver Check(Driver game)
    {
        // The loop has no condition and ends only by return or throw. The wait comes after a look,
        // so a settled screen costs no game time.
        for (var until = Time.Real + LongestWait; ; game.Wait(0.2))
        {
            // The Glance is built anew on each pass, since it collects its targets once, in its
            // constructor.
            var (lasting, passing) = (OfState() ?? OfSave(), OfScreen(new Glance(game)));
            if ((lasting ?? (Time.Real > until ? passing : null)) is { } complaint)
            {
                throw new DriverException($"{complaint} The screen:\n{game.Tree()}");
            }
            if (passing is null)
            {
                return game;
            }
        }
    }

    /// <summary>Draws a frame, and holds the screen to the gallery's standard.</summary>
    /// <exception cref="DriverException">Something does not fit.</exception>
    public static Driver CheckPicture(Driver game)
    {
        // A title that pops in may overshoot for a moment.
        var fits = !Gallery.Inspect(game.DrawFrame(), staged: false).Any();
        // The fault thrown comes from the second look, half a second later; whatever only the
        // first look found is dropped.
        return fits || Gallery.Inspect(game.Wait(0.5), staged: false).FirstOrDefault() is not { } fault
            ? game
            : throw new DriverException(fault);
    }

    /// <summary>These hold after every frame.</summary>
    public static string? OfState() => Stocks() ?? Slots() ?? Equipment() ?? Facilities()
        ?? (Art.Missing.Count > 0 ? $"There is no picture {Art.Missing.First()}." : null);

    /// <summary>Every value of the save reads as its kind: a count that does not parse is a fault, not a zero.</summary>
    public static string? OfSave() => SaveKinds.Complaint(Store.Current.Values);

    /// <summary>These may be broken for a moment, but must come right with no input.</summary>
    public static string? OfScreen(Glance glance)
    {
        if (!glance.IsBareHome)
        {
            // One reachable button is enough. A widget that can only be dragged does not count,
            // though Glance lists it as a target.
            return glance.Reachable().Any(target => target is Button) ? null : "Nothing can be tapped.";
        }
        var home = setting.homeControoler;
        return GlobalParam.dontMapEnableFlg ? "The map is locked with nothing open."
            : !home.meinMenuButton.IsActive || !home.goldCounter.IsActive ? "The controls are hidden with nothing open."
            : home.cameraSizeUpdater.CameraUpFlg ? "The camera stays zoomed in with nothing open."
            : Time.Scale != 1 ? "Time runs at the wrong speed with nothing open."
            : Units.Any(IsWorkerAmiss) ? $"The worker of unit {Units.First(IsWorkerAmiss)} is not where the save has it."
            : null;
    }

    private static bool IsWorkerAmiss(int unit)
    {
        // Party and any group outside the plots become None, as does a missing worker below. So a
        // unit noted in plot p needs a worker whose posID is p, and any other unit must have none
        // there.
        var plot = GetState.GetUnitGroup(unit) is > SlotGroup.Party and < Plot.Count and var group ? group : SlotGroup.None;
        var worker = setting.groundControoler.tmpBuildUnitControoler[unit];
        return plot != (worker.Exists() ? worker.posID : SlotGroup.None);
    }

    private static string? Stocks()
    {
        var keys = Enumerable.Range(0, ItemData.BuildItemDatas.GetLength(0)).Select(Keys.HaveBuildItem)
            .Concat(Units.Select(Keys.UnitLevelUpItemNum));
        // These counts are stored as 64-bit values, so they are read with GetLong, apart from the
        // integer stocks.
        var longKeys = Enumerable.Range(0, Plot.Count).Select(Keys.KeepItemNum).Append(Keys.PremiamCount);
        var below = keys.FirstOrDefault(key => Store.GetInt(key) < 0) ?? longKeys.FirstOrDefault(key => Store.GetLong(key) < 0);
        return below is null ? null : $"{below} is below zero.";
    }

    private static string? Slots()
    {
        var groups = new Dictionary<int, int>();
        foreach (var (unit, group) in Placed().Where(place => place.Unit != -1))
        {
            // TryAdd also fails when the same group holds the unit twice.
            if (!groups.TryAdd(unit, group))
            {
                return $"Unit {unit} is in two slots.";
            }
            if (!GetState.IsOwned(unit))
            {
                return $"Unit {unit} has a slot but is not owned.";
            }
            // ClassFor gives null for a plot without a facility, which matches no class number, so
            // a unit placed there is a complaint too.
            if (GetState.ClassOf(unit) != ClassFor(group))
            {
                return $"Unit {unit} has no business in group {group}.";
            }
        }
        // The reverse of the loop above: a unit noted in a group but found in no slot falls back
        // to None here and is caught.
        var astray = Array.FindIndex(Units,
            unit => GetState.GetUnitGroup(unit) != groups.GetValueOrDefault(unit, SlotGroup.None));
        return astray == -1 ? null : $"Unit {Units[astray]} is not in the group that it is noted in.";
    }

    private static int? ClassFor(int group) => group switch
    {
        SlotGroup.Party => UnitClass.General,
        SlotGroup.Exploration => UnitClass.Explorer,
        _ => GetState.GetFacility(group) is >= 0 and var facility
            ? GameData.GroundOnjData[facility, FacilityCol.WorkerClass]
            : null,
    };

    private static IEnumerable<(int Unit, int Group)> Placed()
    {
        // Counts on the party's number coming before the plots'. Empty slots are yielded as -1,
        // which Slots filters out.
        for (var group = SlotGroup.Party; group <= Plot.LastBuildable; group++)
        {
            for (var slot = 0; slot < (group == SlotGroup.Party ? SlotGroup.PartySlots : SlotGroup.PlotSlots); slot++)
            {
                yield return (GetState.GetSlotUnit(group, slot), group);
            }
        }
        foreach (var unit in Enumerable.Range(0, Sites.Count).SelectMany(SiteRoster.Explorers.Members))
        {
            yield return (unit, SlotGroup.Exploration);
        }
    }

    private static string? Facilities()
    {
        const int LevelsPerChain = GlobalParam.maxUpGreadCount + 1;
        // Facility numbers run through chains of equal length, and the level is the place within
        // the chain. With chains of 3, facility 5 gives (5 - 1) % 3 = 1, and facility 4 starts
        // again at 0. Max keeps an empty plot at 0, as a negative number would leave a negative
        // remainder.
        return Enumerable.Range(1, Plot.LastBuildable)
            .Where(plot => Store.GetInt(Keys.MapKyoukaLevel(plot))
                != Math.Max(0, GetState.GetFacility(plot) - 1) % LevelsPerChain)
            .Select(plot => $"Plot {plot} has another level than its facility.").FirstOrDefault();
    }

    private static string? Equipment()
    {
        // Shared by all units, so it catches a piece worn by two of them as well as one in two
        // slots of the same unit.
        var worn = new HashSet<int>();
        foreach (var unit in Units)
        {
            for (var slot = 0; slot < ItemDataManager.SlotCount; slot++)
            {
                var piece = GetState.GetWornItem(unit, slot);
                if (piece != -1 && !worn.Add(piece))
                {
                    return $"Piece {piece} is worn twice.";
                }
                // A sale removes the piece's key, so a piece sold while still worn shows up here.
                if (piece != -1 && !Store.HasKey(Keys.ItemData(piece)))
                {
                    return $"Piece {piece} is worn but does not exist.";
                }
            }
        }
        return null;
    }
}
