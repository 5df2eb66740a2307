/*
 * Passes the arguments twice: raw, for the supervisor to hand on to each app process, and then to
 * be parsed.
 */
using Zuv.Driver;

return DriveCommand.Create(args).Parse(args).Invoke();
