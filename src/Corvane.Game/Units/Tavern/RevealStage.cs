namespace Corvane.Game.Units;

/// <summary>The tavern's door as seen from behind the counter, through which each recruit steps out of the light.</summary>
public sealed class RevealStage : Box
{
    /// <summary>The light behind a recruit, by rarity: bronze, silver and gold.</summary>
    public static readonly Color[] Light = Palette.Hexes("#F5B98A", "#BFE8FF", "#FFE66B");

    private const float DoorHalfWidth = 440;
    /// <summary>The doorway's floor, which is the top of the counter: below it, the counter hides the recruit.</summary>
    public const float FloorY = -340;
    private const float LightY = 300;
    private const float GuestScale = 1.27f;
    private const float GuestY = -80;
    private const float OpenLeaf = 0.1f;

    /// <summary>The counter hides the light that spills into the room below the floor of the doorway.</summary>
    private const float SpillHeight = Screen.Height / 2 - FloorY, SpillCentre = Screen.Height / 2 - SpillHeight / 2;

    /// <summary>Where the leaves' edges do not quite close or cover, in canvas units.</summary>
    private const float Seam = 24;

    /// <summary>The doorway's opening, which the shut leaves fill: the daylight is seen only between them.</summary>
    private static readonly Vector2 OpeningSize = new(2 * DoorHalfWidth, 1210), OpeningCentre = new(0, 224);

    private static readonly Color[] Sky = Palette.Hexes("#9C5440", "#2F6FCB", "#F08A1C");
    private static readonly Color[] Banner = [Palette.Wood, Palette.Neutral, Palette.Danger];
    private static readonly Color[] Confetti = Palette.Hexes("#FF6B81", "#6FE3C8", "#8FB8FF", "#FFF3B0");
    private static readonly Color Silhouette = Color.Hex("#2A1838");

    /// <summary>The most stats that a class shows on the card under the stars.</summary>
    private const int MostStats = 4;

    // On the counter, below the doorway, one above the other: the name, the stars with the reward, the card. Nothing
    // is laid over the recruit, and the card keeps clear of the buttons under it.
    private const float NameY = -418, StarsY = -566, CardY = -734;

    /// <summary>Where the war potential that a newcomer adds rises: above the doorway, clear of any head.</summary>
    public static readonly Vector2 GainsRiseFrom = new(0, 800);

    private readonly Box sky, daylight, namePlate, newMark;
    private readonly Flex card;
    private readonly Label classText;
    private readonly Label[] statTexts;
    private readonly Image cardMark;
    private readonly Image[] statIcons;
    private readonly Image[] leaves, stars;
    private readonly Image rays, spill, ring, flash, classMark, rewardIcon;
    private readonly Portrait guest;
    private readonly Label nameText, rewardName, rewardText;
    private readonly Flex reward;
    private readonly Particles motes, burst;
    private readonly Node confetti;
    private readonly Tween opening, arrival, flare;
    private bool isOpen;

    public RevealStage()
    {
        var (halo, glint) = (Art.Get("tavern/halo"), Art.Get("tavern/glint"));
        // Spinning rays are the dearest thing to draw in software, so they are drawn only where they can be seen.
        daylight = Stack(Stack(
                Picture(Art.Get("tavern/rays"), 1700).Floating().Doing(new Spin(18)).As(out rays),
                Picture(halo, 1150).Floating()).Floating().At(0, LightY - OpeningCentre.Y))
            .Sized(OpeningSize.X, OpeningSize.Y).Clipping().Floating().At(OpeningCentre.X, OpeningCentre.Y);
        confetti = new Node().At(0, 1150).Holding([.. Confetti.Select(color => new Particles(Art.Get("tavern/streamer"), 12, 3.2f)
        {
            Loops = true, Size = 54, EndSize = 0.9f, Speed = 420, Direction = (270, 50), Area = new Vector2(1242, 0),
            Gravity = 170, Spin = 260, Color = color,
        })]);

        this.Filling().Clipping().Holding(
            Stack().Filling().As(out sky),
            daylight,
            Stack(Each(2, out leaves, side => new Image(Art.Get("tavern/door")) { Fit = Fit.Pivot }
                .At(side == 0 ? -DoorHalfWidth : DoorHalfWidth, FloorY))),
            new Image(Art.Get("tavern/doorway")).Fitted(Fit.Stretch).Filling(),
            Stack(Picture(Art.Get("tavern/rays"), 2200).Floating().At(0, LightY - SpillCentre).Doing(new Spin(-30)).As(out spill))
                .Sized(Screen.Width, SpillHeight).Clipping().Floating().At(0, SpillCentre),
            Picture(Art.Get("tavern/ring"), 900).Floating().At(0, LightY).As(out ring),
            new Particles(glint, 34, 1) { Size = 130, Speed = 2300, Spin = 200 }.At(0, LightY).As(out burst),
            new Portrait().Floating().As(out guest),
            new Particles(glint, 22, 2.4f) { Loops = true, Size = 64, Area = new Vector2(1150, 1200), Gravity = -70 }
                .At(0, LightY).As(out motes),
            new Image(Art.Get("tavern/counter")).Wide(Screen.Width).Aligned(Align.Centre, Align.End),
            confetti,
            Ribbon(out nameText).Sized(1100, 150).Padded(236, 4, 130, 28).At(0, NameY).As(out namePlate)
                .Holding(Picture(null, 104).Floating(Align.Start).At(104, 12).As(out classMark)),
            Row(Row(Each(Stars.Most, out stars, _ => Icon("star", 124))).Spaced(4),
                Pill(Picture(null, 96).As(out rewardIcon), Text().As(out rewardName),
                    Text("", 60).Tinted(Palette.GoodText).As(out rewardText))
                    .Spaced(Theme.Gap).Padded(28, 0, 40, 0).High(112).As(out reward))
                .Spaced(36).At(0, StarsY),
            Column(Row(Picture(null, 72).As(out cardMark), Text("", Theme.LargeText).Tinted(Palette.GoldText).As(out classText))
                    .Spaced(14).Aligned(Align.Centre),
                Row(Each(MostStats, out statTexts, _ => Text("", Theme.LargeText))
                    .Zip(Each(MostStats, out statIcons, _ => Picture(null, 64)), (value, icon) => (Node)Pill(icon, value).High(84))
                    .ToArray()).Aligned(Align.Centre))
                .Spaced(8).Skinned(Skins.Window).Padded(36, 14).Wide(1100).At(0, CardY).Named("Recruit card").As(out card),
            SkipGetEffIcon.NewMark(64).At(420, StarsY + 6).As(out newMark),
            Picture(halo, 2400).Floating().At(0, LightY).As(out flash));
        nameText.FontSize = 72;

        opening = new Tween(this, 0.3f, t => Swing(float.Lerp(1, OpenLeaf, t))).Eased(Ease.OutCubic).InRealTime();
        arrival = new Tween(this, 0.7f, StepForward).InRealTime();
        flare = new Tween(this, 0.4f, t => flash.Alpha = t < 0.25f ? 4 * t : (1 - t) / 0.75f).InRealTime();
    }

    /// <summary>Closes the door on an empty room, to be thrown open by the first recruit.</summary>
    public void Shut()
    {
        isOpen = false;
        Empty();
        opening.Rewind();
        flare.Rewind();
        Colour(0);
        spill.Alpha = 0;
    }

    /// <summary>A flash of light takes the last recruit away; before the first, it throws the door open.</summary>
    public void Clear()
    {
        Empty();
        flare.Restart();
        if (!isOpen)
        {
            isOpen = true;
            opening.Restart();
        }
    }

    public void ShowArrival(Recruit recruit)
    {
        var place = TextData.DetealUnitSpriteData;
        var unit = recruit.Unit;
        guest.Show(unit, place[unit, PortraitCol.Scale] / 100f,
            new Vector2(place[unit, PortraitCol.X], place[unit, PortraitCol.Y]));
        Colour(recruit.Rarity);
        spill.Alpha = 0.12f + 0.16f * recruit.Rarity;
        Array.ForEach<Node>([guest, ring, burst, motes], node => node.SetActive(true));
        confetti.SetActive(recruit.Rarity == Stars.Most - 1);
        arrival.Restart();
    }

    public void ShowName(Recruit recruit)
    {
        (nameText.Text, classMark.Sprite) = (LocaraizeText.UnitName(recruit.Unit), Pictures.ClassMarkOf(recruit.Unit));
        namePlate.Skinned(Skins.Ribbon(Banner[recruit.Rarity])).PopIn();

        // The stars that are still to come keep their places, so that the row does not shift as they land.
        foreach (var (index, star) in stars.Index())
        {
            star.KeepsRoom = index <= recruit.Rarity;
        }
        // A duplicate's reward is still to come, and the stars make room for it at once.
        reward.KeepsRoom = !recruit.IsNew;
        if (recruit.IsNew)
        {
            newMark.PopIn();
        }
        ShowCard(recruit.Unit);
    }

    /// <summary>The recruit's class and the stats that the unit page shows for it, at the level the recruit now has.</summary>
    private void ShowCard(int unit)
    {
        (cardMark.Sprite, classText.Text) = (Pictures.ClassMarkOf(unit), UnitTexts.ClassNameOf(unit));
        var param = GetState.GetUnitParam(unit);
        var shown = UnitDetealWindow.StatsOf(unit).ToArray();
        foreach (var (stat, text) in statTexts.Index())
        {
            text.Parent!.SetActive(stat < shown.Length);
            if (stat < shown.Length)
            {
                (statIcons[stat].Sprite, text.Text) = (Pictures.Icon(shown[stat].Icon), shown[stat].Format(param[shown[stat].Param]));
            }
        }
        card.PopIn();
    }

    /// <summary>Stamps a star down from above.</summary>
    public void ShowStar(int index)
    {
        var star = stars[index];
        star.SetActive(true);
        new Tween(star, 0.25f, t => (star.Scale, star.Rotation, star.Flash) =
            (new Vector2(float.Lerp(2.6f, 1, t)), 100 * (1 - t), Color.White.WithAlpha(1 - t)))
            .Eased(Ease.OutCubic).InRealTime().Restart();
        star.Add(new Particles(Art.Get("tavern/glint"), 8, 0.6f) { Size = 60, Speed = 480, Color = Palette.GoldText })
            .Destroy(0.6f);
    }

    public void ShowReward(Recruit recruit)
    {
        (rewardIcon.Sprite, rewardName.Text, rewardText.Text) = (recruit.RewardIcon, recruit.RewardName, recruit.RewardText);
        reward.PopIn();
    }

    private void Empty() => Array.ForEach<Node>(
        [guest, ring, burst, motes, confetti, namePlate, newMark, reward, card, .. stars], node => node.SetActive(false));

    private void Colour(int rarity)
    {
        sky.Background = isOpen ? Sky[rarity] : Light[rarity];
        rays.Color = spill.Color = ring.Color = burst.Color = motes.Color = Light[rarity];
    }

    /// <param name="width">How much of each leaf is seen: 1 shut, less as it swings away.</param>
    private void Swing(float width)
    {
        (leaves[0].Scale, leaves[1].Scale) = (new Vector2(2 * width, 2), new Vector2(-2 * width, 2));
        // Twice the gap, since a leaf seen edge-on lets some light past it.
        daylight.Width = Math.Min(OpeningSize.X, 2 * OpeningSize.X * (1 - width) + Seam);
    }

    /// <summary>The recruit comes out of the glare as a dark shape, and takes on colour on reaching the counter.</summary>
    private void StepForward(float t)
    {
        var step = Ease.OutBack(Math.Min(1, t * 1.6f));
        guest.Scale = new Vector2(GuestScale * float.Lerp(0.78f, 1, step));
        guest.Position = new Vector2(0, float.Lerp(GuestY - 130, GuestY, step));
        guest.Flash = Silhouette.WithAlpha(Math.Clamp((0.75f - t) / 0.35f, 0, 1));
        (ring.Scale, ring.Alpha) = (new Vector2(0.5f + 1.9f * Ease.OutCubic(t)), 1 - t);
    }
}
