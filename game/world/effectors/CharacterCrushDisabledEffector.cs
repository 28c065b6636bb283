/*
 * Sets a flag on an entering character that stops the squeeze test in CharacterCrush, though not a
 * direct ApplyCrush, and clears it on exit.
 */
namespace Kobbler.Game;

/// <summary>A zone in which no squeeze crushes.</summary>
public sealed class CharacterCrushDisabledEffector : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Find<CharacterCrush>()?.ApplyCrushDisabledEffect(true);

    protected override void OnTriggerExit(Collider other) => other.Find<CharacterCrush>()?.ApplyCrushDisabledEffect(false);
}
