#!/usr/bin/env bash
# Builds and starts the server for online play. See --help.
exec "$(dirname "$0")/scripts/run.sh" Skidvale.Server Skidvale.Server "$@"
