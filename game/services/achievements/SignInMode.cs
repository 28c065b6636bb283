namespace Kobbler.Game;

/// <summary>Whether a sign-in may ask the player.</summary>
public enum SignInMode
{
    Silent,
    PromptIfNeeded,
}
