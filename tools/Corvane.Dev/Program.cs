using System.CommandLine;
using System.Globalization;
using Corvane.Dev;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("The developers' tools. None needs a display or leaves this computer.")
{
    RunCommand.Create(),
    GalleryCommand.Create(),
};
return root.Parse(args).Invoke();
