global using System.Numerics;
global using Corvane.Game.Data;
global using Corvane.Game.State;
global using Corvane.Platform;
global using Corvane.Platform.Storage;
