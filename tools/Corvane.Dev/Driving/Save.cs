using System.Collections.Immutable;

namespace Corvane.Dev;

/// <summary>A saved game to start from. It never changes: each method returns a new one.</summary>
public sealed record Save(ImmutableDictionary<string, object> Values)
{
    public static Save Of(SaveStore store) => new(store.Values.ToImmutableDictionary());

    /// <summary>The save in a data folder.</summary>
    public static Save ReadFrom(string folder)
    {
        if (!File.Exists(Path.Combine(folder, SqliteSave.FileName)))
        {
            throw new DriverException($"There is no save in \"{folder}\".");
        }
        using var store = new SaveStore(new SqliteSave(folder));
        return Of(store);
    }

    /// <summary>Makes this the save of a data folder, in place of any that it has.</summary>
    public void WriteTo(string folder)
    {
        using var store = new SaveStore(new SqliteSave(folder));
        store.DeleteAll();
        CopyInto(store);
    }

    /// <summary>Sets a key to an int, a float or a string.</summary>
    public Save With(string key, object value) => new(Values.SetItem(key, value));

    public Save Without(string key) => new(Values.Remove(key));

    /// <summary>Sets the stock of a resource.</summary>
    public Save With(int item, int stock) => With(Keys.HaveBuildItem(item), stock);

    /// <summary>Changes the save with the game's own functions, which see it as the current store meanwhile.</summary>
    public Save Edit(Action change)
    {
        var before = Store.Current;
        Store.Current = ToStore();
        try
        {
            GlobalParam.ResetAll();
            ItemDataManager.LoadAllItemsToCache();
            change();
            return Of(Store.Current);
        }
        finally
        {
            Store.Current = before;
        }
    }

    /// <summary>Owns these units at a level, counted from 0.</summary>
    public Save WithUnits(int level, params IEnumerable<int> units) => Edit(() =>
    {
        foreach (var unit in units)
        {
            Store.SetInt(Keys.UnitLevel(unit), level);
            Store.SetInt(Keys.UnitEquipeStatsu(unit), GetState.GetUnitGroup(unit));
            Store.SetInt(Keys.EpuipeMaterial(0, unit), GetState.GetWornItem(unit, 0));
        }
    });

    /// <summary>Fills a slot group (0 is the party, others are plots) with owned units, in place of those it had.</summary>
    public Save WithGroup(int group, params int[] units) => Edit(() =>
    {
        for (var slot = 0; slot < Math.Max(units.Length, Saves.LargestParty); slot++)
        {
            if (GetState.GetSlotUnit(group, slot) is >= 0 and var former)
            {
                Store.SetInt(Keys.UnitEquipeStatsu(former), -1);
                Store.SetInt(Keys.SetUnitID(group, slot), -1);
            }
        }
        foreach (var (slot, unit) in units.Index())
        {
            Store.SetInt(Keys.SetUnitID(group, slot), unit);
            Store.SetInt(Keys.UnitEquipeStatsu(unit), group);
        }
    });

    /// <summary>Has on a plot the facility that makes a resource, at a level counted from 0.</summary>
    public Save WithFacility(int plot, int product, int level) =>
        With(Keys.GroundObj(plot), 1 + product * (GlobalParam.maxUpGreadCount + 1) + level)
            .With(Keys.MapKyoukaLevel(plot), level);

    /// <summary>Has won the stages below this one, with the plots, sites and kingdoms that they bring.</summary>
    public Save WithStage(int stage) => Edit(() =>
    {
        const int StagesPerKingdom = GameData.StagesPerKingdom, Kingdoms = 13;
        for (var won = StagesPerKingdom - 1; won < stage; won += StagesPerKingdom)
        {
            if (won >= Store.GetInt(Keys.StageNum))
            {
                GetState.AddBuildPos(won);
            }
        }
        Store.SetInt(Keys.StageNum, stage);
        Store.SetInt(Keys.MaxTabsakuPlateNum, stage / StagesPerKingdom + 1);
        Store.SetInt(Keys.ShowKingDomCount, Math.Min(stage / StagesPerKingdom + 1, Kingdoms));
    });

    public SaveStore ToStore() => CopyInto(new SaveStore());

    /// <summary>The first key, in order, whose value or kind differs in another save; null if none does.</summary>
    public string? FirstDifference(Save other) => Values.Keys.Union(other.Values.Keys).Order(StringComparer.Ordinal)
        .Where(key => !Equals(Values.GetValueOrDefault(key), other.Values.GetValueOrDefault(key)))
        .Select(key => $"{key} was {Shown(Values.GetValueOrDefault(key))}, is {Shown(other.Values.GetValueOrDefault(key))}")
        .FirstOrDefault();

    private SaveStore CopyInto(SaveStore store)
    {
        foreach (var (key, value) in Values)
        {
            Put(store, key, value);
        }
        store.Commit();
        return store;
    }

    /// <summary>A value with its kind, for a message.</summary>
    internal static string Shown(object? value) => value switch
    {
        null => "missing",
        string text => $"the text \"{text}\"",
        _ => FormattableString.Invariant($"the {(value is int ? "integer" : "float")} {value}"),
    };

    internal static void Put(SaveStore store, string key, object value)
    {
        switch (value)
        {
            case int number:
                store.SetInt(key, number);
                break;
            case float number:
                store.SetFloat(key, number);
                break;
            default:
                store.SetString(key, (string)value);
                break;
        }
    }
}
