namespace Corvane.FieldStrike.Meta.Entities;

public partial class DailyTasksBase
{
    /// <summary>Draws a replacement of the same type, aiming one difficulty lower. Only the server's draw counts.</summary>
    public (bool Found, DailyTaskConfig? Config, int Difficulty) TryGetRefreshedTask(string id, IGameHolder game)
    {
        if (GetTaskState(id) is not { } task || !IsOpen(task)) return (false, null, 0);

        var type = configuration.TaskConfigsById[id].Type;
        return type is DailyTaskType.Login or DailyTaskType.AdsChest
            ? (false, null, 0)
            : PickTask(type, Math.Max(0, task.Difficulty - 1), game);
    }

    public bool CanGiveTask(DailyTaskConfig config, int difficulty, IGameHolder game)
    {
        var target = config.Counts[difficulty];
        if (target == 0) return false;
        if (config.Task != DailyTaskName.StartUpgrade) return true;

        // Starting any upgrade completes the task, so there must be one to start, and none that costs less than the target.
        var prices = game.Army.Items.Select(item => item.RegularLevelUpPrice).Where(price => !price.IsZero).ToList();
        return prices.Count > 0 && prices.Min(price => price.Amount) >= target;
    }

    /// <summary>Draws a task whose name the player does not hold yet, preferring those offered at or below the target difficulty.</summary>
    protected (bool Found, DailyTaskConfig? Config, int Difficulty) PickTask(DailyTaskType type, int targetDifficulty, IGameHolder game)
    {
        var held = State.Tasks.Select(task => configuration.TaskNamesById[task.Id]).ToHashSet();
        var candidates = configuration.TasksByType.GetValueOrDefault(type, [])
            .FindAll(config => !held.Contains(config.Task) && conditionsConfiguration.GetCondition(config.Condition).Check(game));
        var difficulties = candidates.ToDictionary(
            config => config, config => Enumerable.Range(0, configuration.MaxDifficulty).Where(d => CanGiveTask(config, d, game)).ToList());

        var picked = MetaUtils.GetItem(candidates, Random, config => difficulties[config].Exists(d => d <= targetDifficulty))
            ?? MetaUtils.GetItem(candidates, Random, config => difficulties[config].Count > 0);
        if (picked is null) return (false, null, 0);

        return (true, picked, difficulties[picked].Contains(targetDifficulty) ? targetDifficulty : difficulties[picked][0]);
    }
}
