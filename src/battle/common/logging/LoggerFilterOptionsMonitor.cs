/*
 * Feeds the logger factory its filter rules from LoggerConfiguration. One LoggerFilterOptions
 * object serves for the whole run and is refilled in place, at construction and after each
 * OnChanged. Editing the filter list alone changes no rule until OnChanged is raised.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace Corvane.FieldStrike;

/// <summary>Turns the filter list into the logger factory's rules, again whenever the list changes.</summary>
public sealed class LoggerFilterOptionsMonitor : IOptionsMonitor<LoggerFilterOptions>
{
    private static readonly string[] HubCategories =
    [
        "Microsoft.AspNetCore.SignalR.Client.HubConnection",
        "Microsoft.AspNetCore.Http.Connections.Client.Internal.WebSocketsTransport",
        "Microsoft.AspNetCore.Http.Connections.Client.HttpConnection",
        "Corvane.FieldStrike.Meta.Communication.GameHubClient",
    ];

    private readonly LoggerConfiguration configuration;

    public LoggerFilterOptionsMonitor(LoggerFilterOptions options, LoggerConfiguration configuration)
    {
        this.configuration = configuration;
        CurrentValue = options;
        ApplyFilters();
        configuration.OnChanged += _ =>
        {
            // The rules must be refilled before the listeners run, since they receive this same
            // options object and read it at once.
            ApplyFilters();
            ChangeListener?.Invoke(CurrentValue, null);
        };
    }

    private event Action<LoggerFilterOptions, string?>? ChangeListener;

    public LoggerFilterOptions CurrentValue { get; }

    public IDisposable? OnChange(Action<LoggerFilterOptions, string?> listener)
    {
        ChangeListener += listener;
        // No handle is given to unsubscribe with, so a listener stays for as long as the monitor
        // does.
        return null;
    }

    public LoggerFilterOptions Get(string? name) => CurrentValue;

    private void ApplyFilters()
    {
        var rules = CurrentValue.Rules;
        // Without this, each reload would add the rules again; it also drops rules that were in
        // the options beforehand.
        rules.Clear();
        foreach (var filter in configuration.Filters) rules.Add(new(filter.ProviderName, filter.Category, filter.Level, null));
        // Added last because the factory takes the later of two equally specific rules, so these
        // win over a configured console rule for the same category.
        foreach (var category in HubCategories) rules.Add(new(ConsoleLoggerProvider.FullName, category, LogLevel.Warning, null));
    }
}
