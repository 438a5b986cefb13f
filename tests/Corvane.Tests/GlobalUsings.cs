global using System.Numerics;
global using Corvane.Dev;
global using Corvane.Game;
global using Corvane.Game.Data;
global using Corvane.Game.Look;
global using Corvane.Game.Services;
global using Corvane.Game.Shell;
global using Corvane.Game.State;
global using Corvane.Platform;
global using Corvane.Platform.Drawing;
global using Corvane.Platform.Input;
global using Corvane.Platform.Scenes;
global using Corvane.Platform.Storage;
global using Corvane.Platform.Timing;
global using Corvane.Platform.Widgets;
global using Xunit;
global using static Corvane.Game.Look.Kit;
global using static Corvane.Game.Services.CallSinglton;

// The game's state is static, so a process plays one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
