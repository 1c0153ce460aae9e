namespace Ringbound.Engine;

public enum StoreFolderProblem
{
    /// <summary>Another game holds it.</summary>
    Taken,

    /// <summary>It is read-only, or not the player's to write.</summary>
    Unwritable,

    /// <summary>A folder stands where the store's file belongs.</summary>
    StoreIsFolder,
}

/// <summary>Why the store cannot be kept in a folder. Nothing that the folder held has been changed.</summary>
/// <param name="path">The folder, or for <see cref="StoreFolderProblem.StoreIsFolder"/> the folder that blocks the store.</param>
public sealed class StoreFolderException(StoreFolderProblem problem, string path, string message, Exception? reason = null) : IOException(message, reason)
{
    public StoreFolderProblem Problem { get; } = problem;

    public string Path { get; } = path;
}
