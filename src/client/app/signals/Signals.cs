namespace Corvane.FieldStrike.Client.App;

/// <summary>The back key went down.</summary>
public sealed record KeyPressedEvent(Key Button);

/// <summary>The back key was pressed with no popup open: the current screen decides what "back" means.</summary>
public sealed record BackButtonProcessEvent;

public sealed record AppStateChangedEvent(AppState CurrentState);
