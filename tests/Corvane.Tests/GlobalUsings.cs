global using System.Numerics;
global using Corvane.Game.Data;
global using Corvane.Game.State;
global using Corvane.Platform;
global using Corvane.Platform.Storage;
global using Xunit;

// The game's state is static, so a process plays one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
