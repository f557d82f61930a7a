namespace CinderMill.Game.Foundation;

/// <param name="obj">The payload; <see cref="LocalMessageType"/> says what it is.</param>
public readonly record struct NotificationMessage(LocalMessageType msgID, object? sender = null, object? obj = null)
{
    public T Payload<T>() => (T)obj!;
}

/// <summary>A message as a plain record, for keeping one. The bus does not use it.</summary>
public sealed record MessageData(object? sender, LocalMessageType type, object? data);
