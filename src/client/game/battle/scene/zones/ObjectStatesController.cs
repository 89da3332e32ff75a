namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Shows an amount as so many objects of a row, adding or taking one at a time.</summary>
public class ObjectStatesController(params SceneObject[] states) : Component
{
    private int currentState;
    private float timer;

    public float DelayBetweenStateChange { get; init; } = 0.5f;

    /// <summary>The state that is shown now.</summary>
    protected int PrevState { get; private set; }

    /// <summary>The amount that one state stands for.</summary>
    protected float Step { get; private set; }

    public void InitState(int currentAmount, int maxAmount)
    {
        Step = GetStep(Math.Max(maxAmount, 1));
        PrevState = currentState = GetState(currentAmount);
        SetState();
    }

    public void UpdateState(int currentAmount) => currentState = GetState(currentAmount);

    protected virtual float GetStep(int maxAmount) => (float)maxAmount / states.Length;

    protected virtual int GetState(int currentAmount) => Math.Min((int)MathF.Ceiling(currentAmount / Step), states.Length);

    protected virtual void SetState()
    {
        for (var i = 0; i < states.Length; i++)
        {
            states[i].SetActive(i < PrevState);
        }
    }

    protected override void OnFrame()
    {
        if (timer > 0f)
        {
            timer -= Clock.Delta;
            return;
        }

        timer = DelayBetweenStateChange;
        if (PrevState != currentState)
        {
            PrevState += Math.Sign(currentState - PrevState);
            SetState();
        }
    }
}

public sealed record ObjectsArray(params SceneObject[] Objects);

/// <summary>Shows an amount as one group of objects out of a row; the first stands for nothing at all.</summary>
public sealed class ObjectsArrayStateController(params ObjectsArray[] objectsArrays) : ObjectStatesController
{
    protected override float GetStep(int maxAmount) => (float)maxAmount / objectsArrays.Length;

    protected override int GetState(int currentAmount) => Math.Min((int)MathF.Ceiling(currentAmount / Step), objectsArrays.Length - 1);

    protected override void SetState()
    {
        foreach (var (index, group) in objectsArrays.Index())
        {
            Array.ForEach(group.Objects, member => member.SetActive(index == PrevState));
        }
    }
}
