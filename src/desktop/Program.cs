/*
 * Runs the play command; its result becomes the exit code.
 */
using BassFishing.Desktop;

return CommandLine.Run(new PlayCommand(), args);
