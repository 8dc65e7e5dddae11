namespace Zoravel.Game.Core.Saving;

public sealed class SaveCharacterData
{
    /// <summary>0 until hired.</summary>
    public int Level { get; set; }

    /// <summary>1 once the unlock has been presented.</summary>
    public int Animation { get; set; }
}

public sealed class SaveAccessoryData
{
    /// <summary>1 or more once won.</summary>
    public int Unlocked { get; set; }

    /// <summary>1 once the unlock has been presented.</summary>
    public int Animation { get; set; }
}

public sealed class SaveOperationData
{
    /// <summary>0 until bought.</summary>
    public int Level { get; set; }

    /// <summary>1 once the unlock has been presented.</summary>
    public int Animation { get; set; }
}

public sealed class SaveFloorData
{
    /// <summary>1 once open.</summary>
    public int Unlocked { get; set; }
}
