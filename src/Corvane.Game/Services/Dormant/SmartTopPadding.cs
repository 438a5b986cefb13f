namespace Corvane.Game.Services;

/// <summary>Lowers its widget on a screen with a notch.</summary>
public sealed class SmartTopPadding : Component
{
    public float padding = 140;

    /// <summary>Lowers it on every screen.</summary>
    public bool debugFlg;

    protected override void Start()
    {
        var notched = debugFlg || Screen.SafeAreaBottom > 0;
        Node.Position -= new Vector2(0, notched ? padding : 0);
        Log.Write(notched ? "ノッチ検出！UIを下げました！" : "ノッチなし端末（iPadなど）なのでUIそのまま！");
    }
}
