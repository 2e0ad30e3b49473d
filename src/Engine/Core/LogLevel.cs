/*
 * Ranks log entries by severity, a higher number being graver.
 */
namespace Quorvale.Engine.Core;

public enum LogLevel
{
    Information = 0,
    Warning = 1,
    Error = 2,
}
