namespace Corvane.Game.Look;

/// <summary>A character's half-length picture with its face, placed around its parent's origin by a placement table.</summary>
public sealed class Portrait : Box
{
    private readonly Image body;
    private readonly Image face;

    public Portrait() => Add(new Image { Fit = Fit.Pivot }.As(out body).Holding(new Image().Floating().As(out face)));

    /// <summary>Darkens a listener, or makes a silhouette.</summary>
    public Color Tint { set => body.Color = face.Color = value; }

    /// <summary>Laid over the whole picture as strongly as its alpha says.</summary>
    public Color Flash { set => body.Flash = face.Flash = value; }

    /// <summary>Shows a unit's picture with its calm face.</summary>
    /// <param name="scale">A negative one mirrors it.</param>
    public void Show(int unitID, float scale, Vector2 position)
    {
        Show(Pictures.Portrait[unitID], scale, position);
        PlaceFace(TextData.UnitFaceDatas[unitID, 0], new Vector2(TextData.UnitFaceDatas[unitID, 1], TextData.UnitFaceDatas[unitID, 2]));
    }

    public void Show(Sprite picture, float scale, Vector2 position)
    {
        (body.Sprite, body.Scale, body.Position) = (picture, new Vector2(scale, Math.Abs(scale)), position);
        ShowFace(null);
    }

    public void PlaceFace(float side, Vector2 position) => face.Sized(side, side).Position = position;

    /// <summary>Null shows the picture's own calm face.</summary>
    public void ShowFace(Sprite? sprite) => face.Sprite = sprite;
}
