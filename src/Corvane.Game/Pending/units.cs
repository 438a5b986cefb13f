namespace Corvane.Game.World
{
    public sealed partial class TansakuResultWindow
    {
        public void ShowItemDetealWindow(int type, int id) { }
    }
}
