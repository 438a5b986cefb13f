global using Corvane.Platform.Drawing;
global using Corvane.Platform.Input;
global using Corvane.Platform.Scenes;
global using Corvane.Platform.Timing;
global using Corvane.Platform.Widgets;
