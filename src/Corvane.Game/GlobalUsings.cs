global using System.Numerics;
global using Corvane.Platform;
global using Corvane.Platform.Storage;
