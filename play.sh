#!/usr/bin/env bash
# Builds and starts the game. See --help.
exec "$(dirname "$0")/scripts/run.sh" Skidvale.Desktop Skidvale "$@"
