namespace Corvane.Game.Battle;

/// <summary>The ways in which a <see cref="Flourish"/> moves, to be chained.</summary>
internal static class Motions
{
    /// <summary>What lies on the ground is seen at a slant.</summary>
    public const float Slant = 0.72f;

    /// <summary>The seconds in which something falls from the sky.</summary>
    public const float FallSeconds = 0.16f;

    private const int GroundOrder = FieldOrder.Markings + 1;

    extension(Flourish flourish)
    {
        public Flourish For(float seconds) => flourish.With(f => f.Seconds = seconds);

        public Flourish Late(float seconds) => flourish.With(f => f.Delay = seconds);

        public Flourish Again() => flourish.With(f => f.Repeats = true);

        public Flourish Spinning(float degrees) => flourish.With(f => f.Spin = degrees);

        public Flourish Circling(float radius, float degrees, float start) =>
            flourish.With(f => f.Orbit = (radius, degrees, start));

        public Flourish Floating() => flourish.With(f => f.Bob = 0.15f);

        /// <summary>Lays it on the ground, under the units.</summary>
        public Flourish Flat() => flourish.With(f => (f.Order, f.Scale) = (GroundOrder, new Vector2(1, Slant)));

        /// <summary>Stands it on the ground, among the units.</summary>
        public Flourish Standing(Vector2 place) =>
            flourish.With(f => (f.Order, f.Position, f.Z) = (0, place, BattleField.DepthAt(place.Y)));

        public Flourish Popping() => flourish.Entering(Vector2.Zero, new Vector2(0.3f), 0.2f, Ease.OutBack);

        public Flourish Spreading(float seconds) => flourish.Entering(Vector2.Zero, new Vector2(0.25f), seconds, Ease.OutCubic);

        public Flourish Shrinking(float seconds) => flourish.Entering(Vector2.Zero, new Vector2(3), seconds, Ease.OutQuad);

        public Flourish Erupting() => flourish.Entering(Vector2.Zero, new Vector2(0.6f, 0.15f), 0.18f, Ease.OutBack);

        public Flourish Rising(float height) =>
            flourish.Entering(-Vector2.UnitY * height, new Vector2(0.3f), 0.32f, Ease.OutBack);

        /// <param name="from">In the picture's own axes.</param>
        public Flourish Falling(Vector2 from) => flourish.Entering(from, Vector2.One, FallSeconds, Ease.Linear);

        private Flourish Entering(Vector2 offset, Vector2 scale, float seconds, Func<float, float> ease) =>
            flourish.With(f => f.Entrance = (offset, scale, seconds, ease));
    }
}
