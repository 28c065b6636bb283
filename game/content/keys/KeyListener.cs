namespace Kobbler.Game;

/// <summary>Hears of every key that is taken while it runs.</summary>
public abstract class KeyListener : Component
{
    protected abstract void OnKeyTaken(Key taken);

    protected override void OnEnable() => Key.KeyTaken += OnKeyTaken;

    protected override void OnDisable() => Key.KeyTaken -= OnKeyTaken;
}
