namespace Zoravel.Game.Progression.Tutorial;

/// <summary>A few steps that introduce one feature, once. It counts as an open panel, so nothing pops up over it.</summary>
public sealed class FeatureTutorial
{
    private readonly GameManager game;
    private readonly Guide guide;
    private readonly FeatureScript script;
    private readonly Pref<bool> completed;
    private readonly Pref<int>? storedStep;
    private readonly Panel panel;
    private int step;

    internal FeatureTutorial(GameManager game, Guide guide, FeatureScript script, Pref<bool> completed, Pref<int>? storedStep = null)
    {
        (this.game, this.guide, this.script, this.completed, this.storedStep) = (game, guide, script, completed, storedStep);
        panel = new Panel(game, new Node(), game.Layers.Tutorial);
    }

    public bool IsActive => panel.IsOpen;

    /// <summary>Does nothing once the player has been through it, nor while the first run needs the guide.</summary>
    public void Start()
    {
        if (completed.Value || IsActive || !game.TutorialHandler.TutorialCompleted)
            return;
        panel.Open();
        Enter(0);
    }

    /// <summary>Does nothing unless this tutorial is running and its step may end.</summary>
    public void Next()
    {
        if (IsActive && guide.CanClick)
            Enter(step + 1);
    }

    private void Enter(int number)
    {
        step = number;
        storedStep?.Value = number;
        if (number < script.Steps.Length)
        {
            guide.Show(script.Steps[number], Next);
            return;
        }
        guide.DisableAll();
        panel.Close();
        completed.Value = true;
        script.Finish(game);
        game.Store.Flush();
    }
}
