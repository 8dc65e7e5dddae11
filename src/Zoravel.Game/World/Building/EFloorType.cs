namespace Zoravel.Game.World.Building;

/// <summary>The floors from the street upwards. The value is the floor's position in every list of floors.</summary>
public enum EFloorType
{
    GroundFloor,
    Floor1,
    Floor2,
    Floor3,
    Floor4,
    Floor5,
    Floor6,
    Floor7,
    Floor8,
    Floor9,
    Floor10,
}
