/*
 * Creates one GuildWarkPlate together with each DungeonWindow.
 */
namespace Corvane.Game.World
{
    public sealed partial class DungeonWindow
    {
        public GuildWarkPlate guildWarkPlates = new();
    }
}
