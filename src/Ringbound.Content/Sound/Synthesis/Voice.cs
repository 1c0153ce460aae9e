namespace Ringbound.Content;

/// <summary>A sound's next sample. It is asked for every sample in turn, so it may keep state; the time is in seconds.</summary>
internal delegate float Voice(float time);
