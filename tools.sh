#!/usr/bin/env bash
# Builds and runs the developers' tools. See --help.
exec "$(dirname "$0")/scripts/run.sh" Skidvale.Tools Skidvale.Tools "$@"
