/*
 * Holds the window references that the routing, refresh and start code work through; they are
 * declared non-null but begin as null, so a call that reaches one before it has been set fails
 * with a null reference.
 */
using Corvane.Game.Story;
using Corvane.Game.Units;
using Corvane.Game.World;

namespace Corvane.Game.Home;

// The windows that only the home controller knows. The scene's builder sets them.
public sealed partial class HomeControoler
{
    public GroundMapUnitActionWindow groundMapUnitActionWindow = null!;
    public GroundObjWindow groundObjWindow = null!;
    public BattleLessunWindow battleLessunWindow = null!;
    public ToreadWindow toreadWindow = null!;
    public GatyaControoler gatyaControoler = null!;
    public BuildItemListWindow BuildItemListWindow = null!;
    public BuildItemDetealWindow buildItemDetealWindow = null!;
    public MaterialWindow kyoukaWindow = null!;
    public SettingWindow settingWindow = null!;
    public HelpControoler helpControoler = null!;
    public TansakuResultWindow tansakuResultWindow = null!;
}
