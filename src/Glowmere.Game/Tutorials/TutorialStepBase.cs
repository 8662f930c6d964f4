namespace Glowmere.Game.Tutorials;

/// <summary>One lesson. It keeps no record of its own: the state of the game says whether it has been learnt.</summary>
public abstract class TutorialStepBase : Component
{
    public abstract IEnumerator<Wait> LessonRoutine();

    /// <summary>Runs once the lesson is met, and lifts what <see cref="Prepare"/> set.</summary>
    public abstract IEnumerator<Wait> ClosingRoutine();

    /// <summary>Asked every frame, so it is cheap and changes nothing.</summary>
    public abstract bool IsMet();

    /// <summary>Called for every open lesson before the first one runs, to block what it will later teach.</summary>
    public abstract void Prepare();
}
