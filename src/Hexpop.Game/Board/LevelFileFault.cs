namespace Hexpop.Game.Board;

/// <summary>One fault of a level file: the line (from 1; 0 for none) and what is wrong.</summary>
public readonly record struct LevelFileFault(int Line, string Text);
