/*
 * Hands the command line and Batch.Run to PlayOptions.Run, returning its exit code.
 */
using Girder.Autopilot;

return PlayOptions.Run(args, Batch.Run);
