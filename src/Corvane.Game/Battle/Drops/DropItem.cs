using Corvane.Game.Home;
using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>A resource that pops out, falls and flies to its collector. Only a picture: the stock has it already.</summary>
public sealed class DropItem : Component
{
    private const float SizeAtHome = 1.25f;
    private const float SizeInBattle = 0.8f;
    private const float RestSeconds = 0.5f;
    private const float VanishSeconds = 1;

    /// <summary>The share of its upward speed that it has downwards when its fall ends, a little above where it began.</summary>
    private const float LandingSpeed = 0.8f;

    // The cubic flight: its seconds, and its control points' share of the way and their scatter.
    private const float duration = 1;
    private const float ControlReach = 0.3f;
    private const float controlOffset = 2;
    private const int FlightLayer = 1;

    private readonly SpriteNode icon;
    private readonly Body body;
    private readonly DropObjMove flight;
    private Node? tmpTG;
    private UnitScript? tmpUS;

    public DropItem(int id)
    {
        icon = new SpriteNode(setting.BuildItemAtlas[tmpID = id], IsAtHome ? SizeAtHome : SizeInBattle)
        { Order = IsAtHome ? MapOrder.Mark : FighterOrder.Effects };
        Node = new Node().Holding(icon);
        body = Node.Attach(new Body());
        flight = Node.Attach(new DropObjMove());
    }

    /// <summary>The resource that it shows.</summary>
    public int tmpID { get; private set; }

    private static bool IsAtHome => Scene.Current.Name == SceneName.Home;

    /// <summary>Creates a pickup, throws it into the air and starts it.</summary>
    public static void Launch(int id, Vector2 position, Vector2 velocity, Node? target, UnitScript? unit, float dropTime)
    {
        var item = Scene.Current.World.Spawn(setting.itemObj[id]());
        (item.Node.Position, item.body.Velocity) = (position, velocity);
        item.body.Gravity = velocity.Y * (1 + LandingSpeed) / dropTime;
        item.ShowItems(id, target, unit, dropTime);
    }

    /// <param name="tg">Where it flies if no unit collects it.</param>
    /// <param name="dropTime">The seconds of its free fall.</param>
    public void ShowItems(int id, Node? tg, UnitScript? us, float dropTime)
    {
        Appear(id);
        (tmpTG, tmpUS) = (tg, us);
        After(dropTime, EndDrop);
    }

    public void EndDrop()
    {
        body.Enabled = false;
        After(RestSeconds, DellItems);
    }

    /// <summary>Sends it on its way, or lets it fade if it has nowhere to go.</summary>
    public void DellItems()
    {
        if (IsAtHome || (tmpUS is null && tmpTG is not null))
        {
            flight.OnAwakeGoGo(tmpTG, null);
        }
        else if (tmpUS is not null)
        {
            flight.OnAwakeGoGo(null, tmpUS);
        }
        else
        {
            icon.MoveTo(Vector2.UnitY, VanishSeconds);
            Node.FadeTo(0, VanishSeconds);
            Node.Destroy(VanishSeconds);
        }
    }

    /// <summary>Flies a winding way to a point and is gone.</summary>
    public void MoveStart(int id, Vector2 vec)
    {
        Node.Layer = FlightLayer;
        Appear(id);
        StartRoutine(FlyTo(vec));
    }

    private static Vector2 Sway() => Vector2.UnitY * Rng.Looks.Range(-controlOffset, controlOffset);

    private void Appear(int id)
    {
        setting.soundController.SoundPlay(Sfx.ItemDrop);
        (tmpID, icon.Sprite) = (id, setting.BuildItemAtlas[id]);
    }

    private IEnumerator<Wait> FlyTo(Vector2 endPoint)
    {
        var reach = (endPoint - Node.Position) * ControlReach;
        var (controlPoint1, controlPoint2) = (Node.Position + reach + Sway(), endPoint - reach + Sway());
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            var u = elapsed / duration;
            Node.Position = Vector2.Lerp(
                DropObjMove.Curve(Node.Position, controlPoint1, controlPoint2, u),
                DropObjMove.Curve(controlPoint1, controlPoint2, endPoint, u),
                u);
            yield return Wait.NextFrame;
        }
        Node.Position = endPoint;
        Node.Destroy();
    }
}
