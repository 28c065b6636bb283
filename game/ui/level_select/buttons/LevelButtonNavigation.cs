namespace Kobbler.Game;

/// <summary>Answers with its button when the focus is wanted on its level.</summary>
public sealed class LevelButtonNavigation : Component
{
    public static event Action<Button> LevelButtonNavigationResponse = _ => { };

    public void OnLevelButtonsNavigationRequest(int level)
    {
        if (level == Get<LevelButton>().ButtonLevelIndex)
        {
            LevelButtonNavigationResponse(Get<Button>());
        }
    }

    protected override void OnCreate() => LevelSelectMenuNavigation.LevelButtonsNavigationRequest += OnLevelButtonsNavigationRequest;
}
