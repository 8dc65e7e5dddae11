namespace Zoravel.Engine.Storage;

/// <summary>A save exists, and may well be sound, but the system will not let it be read.</summary>
public sealed class UnreadableSaveException(string path, Exception cause)
    : IOException($"the save {path} cannot be read ({cause.Message.TrimEnd('.')})", cause);
