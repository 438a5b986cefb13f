namespace Corvane.Game.Home;

/// <summary>The in-game time of day: its clock, the tint that it lays over the world, and its midnight.</summary>
public sealed class DayNightCycle : Component
{
    private const float FirstHour = 6;
    private const float HoursInADay = 24;
    private const float WakingHours = 16;
    private const int LastHourOfDay = 18;
    private const int MinutesShown = 5;

    public readonly Visual overlay;
    public Label? timeText;

    /// <summary>The seconds that the waking hours take.</summary>
    public float dayDuration = 300;

    public Color morningColor = new(1, 0.7f, 0.4f, 0.15f);
    public Color noonColor = new(1, 1, 1, 0);
    public Color eveningColor = new(1, 0.5f, 0.3f, 0.35f);
    public Color nightColor = new(0.1f, 0.2f, 0.72f, 0.62f);
    public float currentTime;

    private float lastUpdateTime = -1;

    /// <param name="tintOrder">The tint covers whatever the world draws at a lower order.</param>
    public DayNightCycle(int tintOrder)
    {
        overlay = new Sketch(painter => painter.Wash(overlay!.Color)) { Order = tintOrder };
        LightEffect = Node.Add(new Node(nameof(LightEffect)).Holding(overlay, Lamps));
    }

    public event Action? OnDayChanged;

    /// <summary>From 06:00 to 18:59.</summary>
    public static bool IsDay => GlobalParam.dayTime is >= FirstHour and <= LastHourOfDay;

    /// <summary>The tint and the lamps, which the settings can switch off.</summary>
    public Node LightEffect { get; }

    /// <summary>Whatever is put below this node fades in as it gets dark.</summary>
    public Node Lamps { get; } = new(nameof(Lamps));

    public void UpdateTime()
    {
        currentTime += WakingHours / dayDuration;
        if (currentTime >= HoursInADay)
        {
            currentTime = 0;
            OnDayChanged?.Invoke();
        }
        SaveTime();
        UpdateLight();
        UpdateTimeDisplay();
    }

    protected override void Start()
    {
        LightEffect.SetActive(LightEffect.ActiveSelf && !Store.GetFlag(Keys.DayEffFlg));
        LoadTime();
        UpdateLight();
        UpdateTimeDisplay();
        Every(1, 1, UpdateTime);
        OnDayChanged += OnNewDay;
    }

    private static void OnNewDay() => Store.SetFlag(Keys.RateChangeFlg, true);

    private void LoadTime() => currentTime = Store.GetFloatIn(Keys.SavedTime, 0, HoursInADay, FirstHour);

    private void SaveTime() => Store.SetFloat(Keys.SavedTime, currentTime);

    private void UpdateLight()
    {
        if (MathF.Floor(currentTime * 10) == MathF.Floor(lastUpdateTime * 10))
        {
            return;
        }
        var hour = lastUpdateTime = currentTime;
        overlay.Color = hour switch
        {
            < 4 => nightColor,
            < 6 => Color.Lerp(nightColor, morningColor, Math.Min(hour - 4, 1)),
            < 12 => Color.Lerp(morningColor, noonColor, (hour - 6) / 6),
            < 15 => noonColor,
            < 18 => Color.Lerp(noonColor, eveningColor, (hour - 15) / 3),
            _ => Color.Lerp(eveningColor, nightColor, (hour - 18) / 6),
        };
        overlay.SetActive(overlay.Color.A > 0);
        Lamps.Alpha = Math.Clamp(hour < 12 ? 5 - hour : (hour - 18) / 3, 0, 1);
    }

    private void UpdateTimeDisplay()
    {
        var hour = (int)currentTime;
        var minute = (int)((currentTime - hour) * 60 / MinutesShown) * MinutesShown;
        timeText?.Text = $"{hour:00}:{minute:00}";
        GlobalParam.dayTime = hour;
    }
}
