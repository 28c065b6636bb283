namespace Kobbler.Game;

/// <summary>Repeats an age group's label, which must have been created first.</summary>
public sealed class AgeRankTextCopy(AgeRankText ageRankText) : Component
{
    protected override void OnCreate() => Get<Label>().Text = ageRankText.Text;
}
