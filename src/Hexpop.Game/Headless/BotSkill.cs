namespace Hexpop.Game.Headless;

/// <summary>
/// How well the built-in player aims. The precise player always takes the best shot it traces, at
/// the exact angle; the person-like player takes one of its few best shots, aimed at the middle of
/// the angles that reach it, and misses that angle by a seeded error of a few degrees, as a hand does.
/// The calibration plays both: the person-like player sets what a person's win earns.
/// </summary>
public sealed record BotSkill(string Name, float AimErrorDegrees, int Choices)
{
    /// <summary>The built-in player as it always was: the best shot, exactly.</summary>
    public static readonly BotSkill Precise = new("precise", 0f, 1);

    /// <summary>
    /// A player that aims like a person: one of its three best shots, with an error on the angle
    /// drawn from a normal spread of 8 degrees (cut at two and a half times it). The numbers are
    /// chosen so that it wins about three runs in four on the first twenty levels at their limits
    /// (a spread of 2-4 degrees still won nine in ten: those limits leave a person plenty of room).
    /// </summary>
    public static readonly BotSkill Person = new("person", 8f, 3);

    public static IReadOnlyList<BotSkill> All { get; } = new[] { Precise, Person };

    /// <summary>The skill of that name ("precise", "person"), or null.</summary>
    public static BotSkill? Named(string name) => All.FirstOrDefault(s => s.Name == name);

    public bool IsPrecise => AimErrorDegrees == 0 && Choices == 1;
}
