using System.Text;

namespace Corvane.Dev;

public sealed partial class Driver
{
    // Where on a target to try, as shares of its size: a player aims at whatever part of it is free.
    private static readonly Vector2[] Aims =
        [new(0, 0), new(0, 0.3f), new(0, -0.3f), new(-0.35f, 0), new(0.35f, 0), new(-0.35f, 0.35f), new(0.35f, -0.35f)];

    /// <summary>Whether an active label on the canvas contains this text, tags aside.</summary>
    public bool Shows(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public IEnumerable<string> Texts() =>
        Widgets<Label>().Where(label => label.Text.Length > 0 && IsInView(label)).Select(label => label.PlainText);

    /// <summary>Whether something of this name is active, tappable or not.</summary>
    public bool Has(string target) => Matches(target).Any();

    /// <summary>Whether a press can reach the target, and it is not disabled: not in the moment after a window closed.</summary>
    public bool CanTap(string target) =>
        !App.DropsPresses && Matches(target).Any(node => node is not Button { Enabled: false } && PointOn(node) is not null);

    /// <summary>The frontmost active node of this name.</summary>
    public T Find<T>(string target) where T : Node =>
        Matches(target).OfType<T>().FirstOrDefault()
        ?? throw new DriverException($"There is no \"{target}\". The screen:\n{Tree()}");

    /// <summary>The active components of a type, in the world and the interface.</summary>
    public IEnumerable<T> Components<T>() where T : class => ActiveNodes().SelectMany(node => node.Components).OfType<T>();

    /// <summary>The active widgets of the interface, from the back to the front.</summary>
    public IEnumerable<T> Widgets<T>() where T : Widget
    {
        App.Scene.Interface.UpdateLayout();
        return App.Scene.Interface.ActiveDescendants().OfType<T>();
    }

    /// <summary>A point of the canvas at which a press reaches this widget or hit area, if there is one.</summary>
    public Vector2? PointOn(Node target)
    {
        App.Scene.Interface.UpdateLayout();
        var size = (target as Widget)?.Size ?? (target as HitArea)?.Size ?? default;
        foreach (var aim in Aims)
        {
            var spot = Vector2.Transform(aim * size, target.WorldMatrix);
            var point = target is Widget ? spot : App.Scene.Camera.WorldToCanvas(spot);
            if (IsOnCanvas(point) && Reaches(point, target))
            {
                return point;
            }
        }
        return null;
    }

    /// <summary>A point of the canvas where a press reaches bare ground of the map, so that a drag from it opens nothing.</summary>
    public Vector2 BareGround()
    {
        const float Step = 60;
        App.Scene.Interface.UpdateLayout();
        var half = new Vector2(Screen.Width, Screen.Height) / 2 - new Vector2(Step);
        for (var y = half.Y; y >= -half.Y; y -= Step)
        {
            for (var x = -half.X; x <= half.X; x += Step)
            {
                var point = new Vector2(x, y);
                if (App.Scene.Interface.HitTest(point) is null && App.Scene.Pick(App.Scene.Camera.CanvasToWorld(point)) is null)
                {
                    return point;
                }
            }
        }
        throw new DriverException($"No bare ground is in view. The screen:\n{Tree()}");
    }

    /// <summary>What is in view: named things, texts, and whether each control can be tapped.</summary>
    public string Tree()
    {
        App.Scene.Interface.UpdateLayout();
        var text = new StringBuilder($"scene {SceneName}\n");
        Describe(App.Scene.Interface, 0);
        foreach (var area in App.Scene.World.ActiveDescendants().OfType<HitArea>())
        {
            Describe(area, 0);
        }
        return text.ToString();

        void Describe(Node node, int depth)
        {
            var line = node switch
            {
                Label { Text.Length: > 0 } label when IsInView(label) => $"\"{label.PlainText.ReplaceLineEndings(" ")}\"",
                Button { Enabled: false } => $"{node} [disabled]",
                Button or HitArea => $"{node} [{(PointOn(node) is null ? "out of reach" : "tap")}]",
                { Name.Length: > 0 } when node.Parent is not null && node.Parent != App.Scene.Interface => node.Name,
                _ => null,
            };
            if (line is not null)
            {
                text.Append(' ', 2 * depth++).AppendLine(line);
            }
            foreach (var child in node.Children.Where(child => child.IsActive))
            {
                Describe(child, depth);
            }
        }
    }

    /// <summary>Whether a widget's centre is on the canvas and inside every clip around it.</summary>
    public static bool IsInView(Widget widget)
    {
        var centre = widget.WorldPosition;
        return IsOnCanvas(centre) && Lineage(widget).OfType<Widget>()
            .All(above => !above.Clips || Vector2.LessThanOrEqualAll(Vector2.Abs(above.ToLocal(centre)), above.Size / 2));
    }

    /// <summary>A node and its ancestors, upwards.</summary>
    public static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private static bool IsOnCanvas(Vector2 point) =>
        Math.Abs(point.X) < Screen.Width / 2 && Math.Abs(point.Y) < Screen.Height / 2;

    private static bool IsCalled(Node node, string name) => node.Name == name
        || (node is TextButton button && button.Label.Text == name);

    /// <summary>Whether a press at this point of the canvas goes to the target.</summary>
    public bool Reaches(Vector2 point, Node target)
    {
        var hit = App.Scene.Interface.HitTest(point);
        return target switch
        {
            HitArea => hit is null && App.Scene.Pick(App.Scene.Camera.CanvasToWorld(point)) == target,
            Button => Lineage(hit).OfType<Button>().FirstOrDefault() == target,
            _ => Lineage(hit).Contains(target),
        };
    }

    private List<Node> ActiveNodes() => [.. App.Scene.World.ActiveDescendants(), .. App.Scene.Interface.ActiveDescendants()];

    private IEnumerable<Node> Matches(string target)
    {
        var path = target.Split('/');
        return Enumerable.Reverse(ActiveNodes()).Where(node => node is Widget or HitArea && IsCalled(node, path[^1])
            && path[..^1].All(name => Lineage(node.Parent).Any(above => above.Name == name)));
    }

    /// <summary>Where to press for a target.</summary>
    public Vector2 Locate(string target) => Matches(target).Select(PointOn).FirstOrDefault(point => point is not null)
        ?? throw new DriverException(
            $"\"{target}\" is {(Has(target) ? "covered or off the screen" : "not there")}. The screen:\n{Tree()}");
}
