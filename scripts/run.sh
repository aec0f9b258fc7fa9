#!/usr/bin/env bash
# Builds one of the programs and runs it: run.sh PROJECT ASSEMBLY [ARGUMENTS]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
project=$1 assembly=$2
shift 2

build=(dotnet build "$root/src/$project" --configuration Release --verbosity quiet --nologo)
program=$root/artifacts/bin/$project/release/$assembly.dll
if [[ $project == Skidvale.Desktop ]]; then
    # The game is compiled ahead for this machine, as a published one is, so that it starts sooner. It reads the content
    # of the working copy.
    program=$root/artifacts/play/$assembly.dll
    build=(dotnet publish "$root/src/$project" --configuration Release --use-current-runtime --no-self-contained
        -p:CopyContent=false --output "$root/artifacts/play" --verbosity quiet --nologo)
fi

# One build at a time, because a server and two games are often started together. Output only shows when it fails.
mkdir -p "$root/artifacts"
if command -v flock >/dev/null; then build=(flock --close "$root/artifacts/build.lock" "${build[@]}"); fi
output=$("${build[@]}" </dev/null 2>&1) || { echo "$output" >&2; exit 1; }

exec dotnet "$program" "$@"
