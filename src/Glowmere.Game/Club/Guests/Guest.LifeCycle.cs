using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Guests;

public partial class Guest
{
    /// <summary>A guest does this many things, visits a restroom, and does as many again.</summary>
    private const int ActionsPerRound = 3;

    /// <summary>The chance of picking any built department rather than going by how many each can serve.</summary>
    private const float WhimChance = 0.2f;
    private const float PleasedChance = 0.2f;
    private const float SulkChance = 0.3f;

    /// <summary>The chance that a guest who is already inside at the start has been to the restroom.</summary>
    private const float PastRestroomChance = 0.5f;

    private static readonly WorldLocal<List<DepartmentData>> Choices = new(() => []);

    private bool goToBouncers;
    private bool _startupDance;
    private Department? _startupDepartment;
    private int _actionsRemained;
    private bool _restroomUsed;

    /// <summary>Sends in a guest who has just arrived.</summary>
    public void Setup(Car? car, bool underground, UndergroundTeleport? teleport)
    {
        (myCar, parkedUnderground, _undergroundTeleport) = (car, underground, teleport);
        Node.SetActive(true);
        goToBouncers = true;
    }

    /// <summary>Places a guest who is in the middle of the night when the scene starts.</summary>
    public void SetupAtStart(Car? car, bool underground, UndergroundTeleport? teleport)
    {
        (myCar, parkedUnderground, _undergroundTeleport) = (car, underground, teleport);
        _startupDepartment = PrefersDepartment() ? BuiltDepartments().RandomElement().DepartmentReference : null;
        _startupDance = _startupDepartment is null;
        Node.Position = _startupDepartment?.RandomEntryPoint(this) ?? DanceFloor.Current.RandomPoint(this);
        Node.SetActive(true);

        // After the activation, which sets the values of a fresh night.
        goToBouncers = false;
        _actionsRemained = Rng.Range(0, ActionsPerRound + 1);
        _restroomUsed = Rng.Value < PastRestroomChance;
    }

    /// <summary>Ends when a desk has let the guest in. For one who is turned away it never ends.</summary>
    public IEnumerator<Wait> UseCashier()
    {
        var cashier = Cashier.Current;
        if (_undergroundTeleport is { } passage)
        {
            yield return WalkTo(passage.Outside.Position);
            navMeshAgent.Warp(passage.Inside.Position);
            yield return Wait.Frame;
        }

        yield return WalkTo(cashier.CashierEntryPoint);
        if (cashier.CanAddGuest())
        {
            IsWaiting = true;
            cashier.AddGuest(this);
            yield return untilServed;
            yield break;
        }

        PlaySadEmoji(1);
        ReturnToCar();
        yield return Wait.Seconds(float.PositiveInfinity);
    }

    /// <summary>One visit; with no department given, the guest chooses.</summary>
    public IEnumerator<Wait> UseDepartment(bool throughEntryBounds, Department? department = null)
    {
        department ??= ChooseDepartment();
        if (department is null)
            yield break;

        if (throughEntryBounds)
            yield return WalkTo(department.RandomEntryPoint(this));
        if (!TryQueueAt(department))
            yield break;

        yield return untilServed;
        PlayHappyEmoji(PleasedChance);
    }

    protected virtual void BeginNight() => Run(PersonLifeCycleRoutine());

    private IEnumerator<Wait> PersonLifeCycleRoutine()
    {
        _restroomUsed = false;
        _actionsRemained = ActionsPerRound;
        yield return Wait.Frame;

        if (goToBouncers)
            yield return Wait.For(UseCashier());
        if (_startupDance && _actionsRemained > 0)
            yield return Wait.For(GoDanceRoutine());
        if (_startupDepartment is not null && _actionsRemained > 0)
            yield return Wait.For(UseDepartment(throughEntryBounds: false, _startupDepartment));
        (_startupDance, _startupDepartment) = (false, null);

        while (true)
        {
            if (_actionsRemained == 0 && !_restroomUsed)
                yield return Wait.For(UseRestroom());
            if (_actionsRemained == 0)
                break;

            yield return Wait.For(DoAction());
        }

        ReturnToCar();
    }

    private IEnumerator<Wait> DoAction()
    {
        _actionsRemained--;
        return PrefersDepartment() ? UseDepartment(throughEntryBounds: true) : GoDanceRoutine();
    }

    private IEnumerator<Wait> UseRestroom()
    {
        if (ChooseRestroom() is not { } restroom)
            yield break;

        yield return WalkTo(restroom.RandomEntryPoint(this));
        if (!TryQueueAt(restroom))
            yield break;

        yield return untilServed;
        _restroomUsed = true;
        _actionsRemained += ActionsPerRound;
        PlayHappyEmoji(PleasedChance);
    }

    private Wait WalkTo(Vector3 point)
    {
        MoveTo(point);
        return UntilArrived;
    }

    private bool TryQueueAt(Department department)
    {
        if (!department.CanAddGuest())
        {
            PlaySadEmoji(SulkChance);
            return false;
        }

        IsWaiting = true;
        department.AddGuest(this);
        return true;
    }

    /// <summary>The dance floor counts as one choice beside the built departments.</summary>
    private bool PrefersDepartment()
    {
        var built = BuiltDepartments().Count;
        return Rng.Range(0, built + 1) < built;
    }

    private Department? ChooseDepartment()
    {
        var built = BuiltDepartments();
        var chosen = Rng.Value < WhimChance
            ? built.RandomElement()
            : built.RandomElementByWeight(static data => 1 / data.ProcessingTime * data.CurrentStandsOwned);
        return chosen?.DepartmentReference;
    }

    /// <summary>A restroom with a toilet, or else the first that fits, to be found closed.</summary>
    private Department? ChooseRestroom()
    {
        var open = Choices.Value;
        open.Clear();
        Department? firstFitting = null;
        for (var i = 0; i < restroomDataCollection.Count; i++)
        {
            var data = restroomDataCollection[i];
            var fits = data.RestroomGender == Gender.Both || data.RestroomGender == gender;
            if (!fits || data.DepartmentReference is null)
                continue;

            firstFitting ??= data.DepartmentReference;
            if (data.CurrentStandsOwned > 0)
                open.Add(data);
        }

        return open.Count > 0 ? open.RandomElement().DepartmentReference : firstFitting;
    }

    /// <summary>The list is shared: use it at once.</summary>
    private List<DepartmentData> BuiltDepartments()
    {
        var built = Choices.Value;
        built.Clear();
        for (var i = 0; i < departmentDataCollection.Count; i++)
        {
            if (departmentDataCollection[i].CurrentStandsOwned > 0)
                built.Add(departmentDataCollection[i]);
        }

        return built;
    }
}
