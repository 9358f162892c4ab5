namespace Hexpop.Game.Shared;

/// <summary>What a mission counts; also its position in a key-value level's MNS line.</summary>
public enum MissionType
{
    Stars = 0,
    CircleEntity = 1,
    Entity = 2,
}
