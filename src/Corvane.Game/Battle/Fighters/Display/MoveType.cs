namespace Corvane.Game.Battle;

/// <summary>Which way a figure faces.</summary>
public enum MoveType { Up = 1, Down, Right, Left, Dying }

/// <summary>Whether a commander is in the fight or leaving it beaten.</summary>
public enum FigureState { Idle, Dead }
