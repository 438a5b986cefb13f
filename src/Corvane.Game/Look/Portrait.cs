namespace Corvane.Game.Look;

/// <summary>A character's half-length picture with its face, placed around its parent's origin by a placement table.</summary>
public sealed class Portrait : Box
{
    private readonly Image body;
    private readonly Image face;

    public Portrait() => Add(new Image { Fit = Fit.Pivot }.As(out body).Holding(new Image().Floating().As(out face)));

    /// <summary>
    /// How a listener is dimmed: less light, of a warm tone, so that skin stays skin. A neutral grey of the same strength would
    /// leave it the colour of clay.
    /// </summary>
    public static readonly Color Listening = new(0.75f, 0.7f, 0.63f);

    /// <summary>Darkens a listener, or makes a silhouette.</summary>
    public Color Tint { set => body.Color = face.Color = value; }

    /// <summary>Laid over the whole picture as strongly as its alpha says.</summary>
    public Color Flash { set => body.Flash = face.Flash = value; }

    /// <summary>Shows a unit's picture where its row of a placement table puts it.</summary>
    public void Show(int unitID, int[,] placements, bool mirrored = false) => Show(unitID,
        placements[unitID, PortraitCol.Scale] / (mirrored ? -100f : 100f),
        new Vector2(placements[unitID, PortraitCol.X], placements[unitID, PortraitCol.Y]));

    /// <summary>Shows a unit's picture with its calm face.</summary>
    /// <param name="scale">A negative one mirrors it.</param>
    public void Show(int unitID, float scale, Vector2 position)
    {
        Show(setting.characterAtlas[unitID], scale, position);
        var faces = TextData.UnitFaceDatas;
        PlaceFace(faces[unitID, FaceCol.Side], new Vector2(faces[unitID, FaceCol.X], faces[unitID, FaceCol.Y]));
    }

    public void Show(Sprite picture, float scale, Vector2 position)
    {
        (body.Sprite, body.Scale, body.Position) = (picture, new Vector2(scale, Math.Abs(scale)), position);
        ShowFace(null);
    }

    /// <summary>How far the picture's ink reaches to either side, in the portrait's own units; null before a picture.</summary>
    public (float Left, float Right)? Reach()
    {
        if (body.Sprite is not { Inked: var (min, max) } picture)
        {
            return null;
        }
        var (a, b) = (Across(min.X), Across(max.X));
        return (Math.Min(a, b), Math.Max(a, b));

        float Across(float x) => body.Position.X + (x - picture.Pivot.X) * body.Scale.X;
    }

    public void PlaceFace(float side, Vector2 position) => face.Sized(side, side).Position = position;

    /// <summary>Null shows the picture's own calm face.</summary>
    public void ShowFace(Sprite? sprite) => face.Sprite = sprite;
}
