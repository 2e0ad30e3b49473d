#!/usr/bin/env bash
# Runs every test: the headless suites and the desktop suite in a real window under a virtual screen.
# Extra arguments go to `dotnet test` (for example: -c Release --no-build).
set -euo pipefail
cd "$(dirname "$0")"
if ! command -v xvfb-run >/dev/null 2>&1; then
  echo "xvfb-run is missing: install the packages listed in README.md (xvfb xauth xdotool imagemagick)." >&2
  exit 1
fi
exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet test Quorvale.slnx "$@"
